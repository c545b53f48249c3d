namespace Rivuzav.Kitchen;

/// <summary>
/// A doughnut that bobs in the fat while it fries and when done, and lies still once burnt. Its three looks are fixed, and it
/// reads nothing of the station, so it serves any cooking machine.
/// </summary>
public sealed class DonutElement : CookElementBase
{
    public const float RestY = 33.6f;
    public const float DipY = 26.7f;
    private const float HalfBob = 0.8f;

    public Picture donut = null!;
    public Sprite donut_cook = null!;
    public Sprite donut_complete = null!;
    public Sprite donut_overcook = null!;
    public Node smoke = null!;
    public Node anim = null!;

    private Tween? donutAnim;

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLook Cooked
    {
        get => new(donut_cook, donut_complete, donut_overcook);
        init => (donut_cook, donut_complete, donut_overcook) = value;
    }

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke, anim, donut.Node);
    }

    public override void OnCook()
    {
        Hide(smoke);
        Show(anim);
        Show(donut, donut_cook);
        donutAnim?.Kill();
        donut.At(0, RestY);
        donutAnim = Tween.Sequence(Node).Then(donut.Node.MoveYTo(DipY, HalfBob)).Then(donut.Node.MoveYTo(RestY, HalfBob)).Loop();
    }

    public override void OnComplete()
    {
        Hide(smoke);
        Show(anim);
        Show(donut, donut_complete);
    }

    public override void OnOvercooked()
    {
        Show(smoke);
        Hide(anim);
        Show(donut, donut_overcook);
        donutAnim?.Kill();
        donut.At(0, RestY);
    }
}

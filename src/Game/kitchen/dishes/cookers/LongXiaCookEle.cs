namespace Rivuzav.Kitchen;

/// <summary>
/// A lobster pot whose lobster is one figure: it simmers, turns red when done and chars when left. Each batch starts from
/// the figure's own sprites, so nothing dressed on it before carries over.
/// </summary>
public sealed class LongXiaCookEle : CookElementBase
{
    public Rig food = null!;
    public Node smoke = null!;
    public Node cookSmoke = null!;
    public Node ultracook = null!;
    public Picture mechineImg = null!;
    public Sprite[] mechineSps = [];

    protected override Node? UltraDecoration => ultracook;

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke, food.Node, cookSmoke);
        food.ResetSlots();
    }

    public override void OnCook()
    {
        Play(food, "Rivuzav", loop: true);
        food.ResetSlots();
        Show(cookSmoke);
    }

    public override void OnComplete() => Play(food, "Done", loop: true);

    public override void OnOvercooked()
    {
        Play(food, "Fail", loop: true);
        Show(smoke);
        Hide(cookSmoke);
    }

    protected override void OnBound() => mechineImg.Sprite = mechineSps[MechineIndex];
}

namespace Rivuzav.Kitchen;

/// <summary>
/// A roller grill for one sausage: the heat lamp above it pulses while it cooks, fat spits and steam rises, and a burnt
/// sausage smokes. The grill plate is the own picture, and shows whether the ultra cooker applies.
/// </summary>
public sealed class SausageElement : CookElementBase
{
    /// <summary>The lamp's brightest, 180 of 255.</summary>
    public const float PulseAlpha = 180 / 255f;

    public const float HalfPulse = 0.6f;

    public Node lockObj = null!;
    public Node oil = null!;
    public Picture hotDog = null!;
    public Sprite[] rivuzavSprites = [];
    public Sprite[] completeSprites = [];
    public Sprite[] overcookSprites = [];
    public Picture light = null!;
    public Sprite[] lights = [];
    public Node cookSomke = null!;
    public Node smokeSear = null!;
    public Node hotdogParticle = null!;
    public Sprite ultraGuo = null!;
    public Sprite normalGuo = null!;

    private Tween? lightAnim;

    public override void OnLocked()
    {
        Show(lockObj);
        base.OnLocked();
    }

    public override void OnIdle()
    {
        Hide(lockObj);
        Visible = true;
        Hide(oil, hotDog.Node, light.Node, cookSomke, hotdogParticle, smokeSear);
    }

    public override void OnCook()
    {
        Show(oil);
        Show(hotDog, rivuzavSprites[FoodIndex]);
        Show(light, lights[FoodIndex]);
        lightAnim?.Kill();
        light.Color = Rgba.White.WithAlpha(0);
        lightAnim = Tween.Sequence(Node).Then(light.FadeTo(PulseAlpha, HalfPulse)).Then(light.FadeTo(0, HalfPulse)).Loop();
        Show(cookSomke, hotdogParticle);
        Hide(smokeSear);
    }

    public override void OnComplete()
    {
        Show(oil);
        Show(hotDog, completeSprites[FoodIndex]);
        Hide(light.Node, cookSomke, hotdogParticle, smokeSear);
    }

    public override void OnOvercooked()
    {
        Hide(oil);
        Show(hotDog, overcookSprites[FoodIndex]);
        Hide(light.Node, cookSomke, hotdogParticle);
        Show(smokeSear);
    }

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        ShowGrill();
    }

    protected override void OnBound() => ShowGrill();

    private void ShowGrill() => OwnPicture.Sprite = _mechine.IsUltraCooker ? ultraGuo : normalGuo;
}

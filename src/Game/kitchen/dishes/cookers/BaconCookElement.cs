namespace Rivuzav.Kitchen;

/// <summary>
/// Bacon in a pan whose light pulses while it cooks. The pan itself follows the ultra cooker, and a lock stands in for
/// the station until it is bought.
/// </summary>
public sealed class BaconCookElement : CookElementBase
{
    /// <summary>The light's brightest alpha, 180 of 255.</summary>
    private const float PulseAlpha = 180 / 255f;
    private const float HalfPulse = 0.6f;

    public Node smoke = null!;
    public Node oilParticle = null!;
    public Picture bacon = null!;
    public Node oil = null!;
    public Sprite[] rivuzavSprites = [];
    public Sprite[] completeSprites = [];
    public Sprite[] overcookSprites = [];
    public Picture light = null!;
    public Sprite[] lights = [];
    public Sprite normalGuo = null!;
    public Sprite ultraGuo = null!;
    public Node lockObj = null!;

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
        Hide(smoke, oil, oilParticle, bacon.Node, light.Node);
    }

    public override void OnCook()
    {
        Hide(smoke);
        Show(oilParticle, oil);
        Show(bacon, rivuzavSprites[FoodIndex]);
        lightAnim?.Kill();
        Show(light, lights[FoodIndex]);
        light.Color = Rgba.White.WithAlpha(0);
        lightAnim = Tween.Sequence(Node).Then(light.FadeTo(PulseAlpha, HalfPulse)).Then(light.FadeTo(0, HalfPulse)).Loop();
    }

    public override void OnComplete()
    {
        bacon.Sprite = completeSprites[FoodIndex];
        Hide(light.Node);
    }

    public override void OnOvercooked()
    {
        bacon.Sprite = overcookSprites[FoodIndex];
        Hide(light.Node, oilParticle, oil);
        Show(smoke);
    }

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        ShowPan();
    }

    protected override void OnBound() => ShowPan();

    private void ShowPan() => OwnPicture.Sprite = _mechine.IsUltraCooker ? ultraGuo : normalGuo;
}

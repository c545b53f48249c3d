namespace Rivuzav.Kitchen;

/// <summary>
/// One food on a hot plate whose light pulses while it cooks. The plate is the station's own picture and shows whether the
/// ultra cooker applies; a lock stands in for the station until it is bought.
/// </summary>
public abstract class PulsingPanElement : LockedCookElement
{
    /// <summary>The light's brightest alpha, 180 of 255.</summary>
    public const float PulseAlpha = 180 / 255f;

    public const float HalfPulse = 0.6f;

    public Node oil = null!;
    public Sprite[] rivuzavSprites = [];
    public Sprite[] completeSprites = [];
    public Sprite[] overcookSprites = [];
    public Picture light = null!;
    public Sprite[] lights = [];
    public Sprite normalGuo = null!;
    public Sprite ultraGuo = null!;

    private Tween? lightAnim;

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLooks Cooked
    {
        get => new(rivuzavSprites, completeSprites, overcookSprites);
        init => (rivuzavSprites, completeSprites, overcookSprites) = value;
    }

    public override void OnIdle()
    {
        base.OnIdle();
        Hide(oil, light.Node);
    }

    public override void OnCook()
    {
        Show(light, lights[FoodIndex]);
        lightAnim?.Kill();
        light.Color = Rgba.White.WithAlpha(0);
        lightAnim = Tween.Sequence(Node).Then(light.FadeTo(PulseAlpha, HalfPulse)).Then(light.FadeTo(0, HalfPulse)).Loop();
    }

    public override void OnComplete() => Hide(light.Node);

    public override void OnOvercooked() => Hide(light.Node, oil);

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        ShowPlate();
    }

    protected override void OnBound() => ShowPlate();

    private void ShowPlate() => OwnPicture.Sprite = _mechine.IsUltraCooker ? ultraGuo : normalGuo;
}

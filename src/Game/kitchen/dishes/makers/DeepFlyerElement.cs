/*
 * Oil and food show only during a batch, and the fryer's sprite is picked by upgrade level on each
 * return to idle.
 */
namespace Rivuzav.Kitchen;

/// <summary>A deep fryer, whose lamp pulses from its first batch on.</summary>
public sealed class DeepFlyerElement : PlateMakeElementBase
{
    private const float HalfPulse = 0.8f;

    public Sprite[] levelSprites = [];
    public Node oil = null!;
    public Node food = null!;
    public Picture light = null!;

    private Tween? lightAnim;

    public override void Idle()
    {
        OwnPicture.Sprite = levelSprites[MechineIndex];
        Hide(oil, food);
    }

    public override void Making()
    {
        Show(oil, food);
        // Idle leaves the last batch's loop running, so it is killed here lest two loops drive the
        // lamp's alpha.
        lightAnim?.Kill();
        light.Color = Rgba.White.WithAlpha(0);
        lightAnim = Tween.Sequence(Node).Then(light.FadeTo(1, HalfPulse)).Then(light.FadeTo(0, HalfPulse)).Loop();
    }
}

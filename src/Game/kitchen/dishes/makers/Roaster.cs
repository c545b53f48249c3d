namespace Rivuzav.Kitchen;

/// <summary>
/// A rotisserie that is one animated figure by the machine's level, with a glow that pulses from the first batch on.
/// Under instant cook the batch is done before the glow could mean anything, so it is not started.
/// </summary>
public sealed class Roaster : PlateMakeElementBase
{
    private const float HalfPulse = 1;

    public Rig anim = null!;
    public Picture light = null!;

    private Tween? _anim;

    public override void Idle()
    {
        Hide(light.Node);
        anim.Play($"animation0{MechineIndex + 4}", loop: false);
    }

    public override void Making()
    {
        anim.Play($"animation0{MechineIndex + 1}", loop: false);
        if (GameLogic.Current.BoostInfo.isInstantCookOn)
        {
            return;
        }

        _anim?.Kill();
        Show(light.Node);
        light.Color = Rgba.White.WithAlpha(0);
        _anim = Tween.Sequence(Node).Then(light.FadeTo(1, HalfPulse)).Then(light.FadeTo(0, HalfPulse)).Loop();
    }
}

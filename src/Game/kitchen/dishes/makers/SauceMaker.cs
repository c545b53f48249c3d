namespace Rivuzav.Kitchen;

/// <summary>A sauce mill, drawn by one animation for each of its levels.</summary>
public sealed class SauceMaker : SelectionMakerElementBase
{
    public Rig anim = null!;

    public override void OnIdle() => Play(anim, $"done{_mechine.MechineLevel + 1}", loop: false);

    public override void OnMaking() => Play(anim, $"rivuzav{_mechine.MechineLevel + 1}", loop: true);
}

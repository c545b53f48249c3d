namespace Rivuzav.Kitchen;

/// <summary>A cake maker that is one animated figure, which keeps moving while its batch waits.</summary>
public sealed class CakePlateMaker1 : PlateMakeElementBase
{
    public Rig anim = null!;

    public override void Idle() => Play(anim, $"Done{MechineIndex + 1}", loop: true);

    public override void Making() => Play(anim, $"Rivuzav{MechineIndex + 1}", loop: true);
}

namespace Rivuzav.Kitchen;

/// <summary>An oven that is one animated figure, by the machine's level.</summary>
public sealed class ApplePieMaker : PlateMakeElementBase
{
    public Rig anim = null!;

    public override void Idle() => anim.Play($"level{MechineIndex + 1}_uncook", loop: false);

    public override void Making() => anim.Play($"level{MechineIndex + 1}_rivuzav", loop: true);
}

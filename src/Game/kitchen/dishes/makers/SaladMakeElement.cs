namespace Rivuzav.Kitchen;

/// <summary>A sundae maker that is one animated figure.</summary>
public sealed class SaladMakeElement : PlateMakeElementBase
{
    public Rig anim = null!;

    public override void Idle() => Play(anim, $"animation{MechineIndex + 1}_1", loop: true);

    public override void Making() => Play(anim, $"animation{MechineIndex + 1}", loop: true);
}

namespace Rivuzav.Kitchen;

/// <summary>A soft-serve sundae machine that is one animated figure: it stands ready looping, and churns while it makes.</summary>
public sealed class SudeaElement : PlateMakeElementBase
{
    public Rig anim = null!;

    public override void Idle() => Play(anim, $"Done_{MechineIndex + 1}", loop: true);

    public override void Making() => Play(anim, $"Rivuzav_{MechineIndex + 1}", loop: true);
}

namespace Rivuzav.Kitchen;

/// <summary>An oven in which a whole loaf of meat loaf bakes, drawn by one animation for each of its levels.</summary>
public sealed class LeberkäseMaker : PlateMakeElementBase
{
    public Rig anim = null!;

    public override void Idle() => Play(anim, $"level{MechineIndex + 1}_done", loop: false);

    public override void Making() => Play(anim, $"level{MechineIndex + 1}_Rivuzav", loop: true);
}

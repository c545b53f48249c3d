namespace Rivuzav.Kitchen;

/// <summary>A slicer that rests on a bowl of the fruit's level and cuts the same way at every level.</summary>
public sealed class StrawberryCutter : SelectionMakerElementBase
{
    public Rig anim = null!;

    public override void OnIdle() => Play(anim, $"animation{_mechine.FoodLevel + 1}", loop: false);

    public override void OnMaking() => Play(anim, "animation0", loop: true);
}

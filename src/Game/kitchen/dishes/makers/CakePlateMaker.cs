namespace Rivuzav.Kitchen;

/// <summary>A cake oven that is one animated figure: it rests on its last cake and bakes the next batch in a loop.</summary>
public sealed class CakePlateMaker : PlateMakeElementBase
{
    public Rig _anim = null!;

    public override void Idle() => Play(_anim, $"Done{MechineIndex + 1}", loop: false);

    public override void Making() => Play(_anim, $"Rivuzav{MechineIndex + 1}", loop: true);
}

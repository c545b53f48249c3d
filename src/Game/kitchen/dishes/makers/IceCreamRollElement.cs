namespace Rivuzav.Kitchen;

/// <summary>A cold plate on which ice cream is spread and scraped into rolls, with frost rising while a batch is made.</summary>
public sealed class IceCreamRollElement : PlateMakeElementBase
{
    public Node smoke = null!;
    public Picture machineImg = null!;
    public Node food = null!;
    public Rig anim = null!;
    public Sprite[] machineSps = [];

    public override void Init() => machineImg.Sprite = machineSps[MechineIndex];

    public override void Idle() => Hide(food, smoke, anim.Node);

    public override void Making()
    {
        Show(food, smoke);
        Play(anim, "animation", loop: true);
    }
}

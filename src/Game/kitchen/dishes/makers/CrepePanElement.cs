namespace Rivuzav.Kitchen;

/// <summary>A wide pan whose batch and smoke show only while it cooks.</summary>
public sealed class CrepePanElement : PlateMakeElementBase
{
    public Picture machineImage = null!;
    public Sprite[] machineSps = [];
    public Node food = null!;
    public Node smoke = null!;

    public override void Init() => machineImage.Sprite = machineSps[MechineIndex];

    public override void Idle() => Hide(food, smoke);

    public override void Making() => Show(food, smoke);
}

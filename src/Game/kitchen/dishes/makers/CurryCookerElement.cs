namespace Rivuzav.Kitchen;

/// <summary>A curry pot dressed by its upgrade, which steams while a batch simmers.</summary>
public sealed class CurryCookerElement : PlateMakeElementBase
{
    public Picture machineImage = null!;
    public Sprite[] machineSps = [];
    public Node smoke = null!;

    public override void Init() => machineImage.Sprite = machineSps[MechineIndex];

    public override void Idle() => Hide(smoke);

    public override void Making() => Show(smoke);
}

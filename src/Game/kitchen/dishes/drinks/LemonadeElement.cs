namespace Rivuzav.Kitchen;

/// <summary>A jug on a stand that follows the machine's level. Its brewing plays once and then rests on its last frame.</summary>
public sealed class LemonadeElement : DrinkElementBase
{
    public Picture machineImg = null!;
    public Rig anim = null!;
    public Sprite[] machineSps = [];

    public override void OnIdle() => Hide(anim.Node);

    public override void OnCook() => Play(anim, $"rivuzav{FoodIndex + 1}", loop: false);

    public override void OnComplete() => Play(anim, $"done{FoodIndex + 1}", loop: false);

    protected override void OnBound() => machineImg.Sprite = machineSps[MechineIndex];
}

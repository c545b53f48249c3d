/*
 * Gives one figure a numbered animation for each brewing state: FoodIndex 0 loops "working1", then
 * plays "done1" once, and OnIdle hides the figure.
 */
namespace Rivuzav.Kitchen;

/// <summary>A cup that fills with tea and pearls.</summary>
public sealed class BobaTeaElement : DrinkElementBase
{
    public Sprite[] machineSps = [];
    public Rig anim = null!;

    public override void OnIdle() => Hide(anim.Node);

    public override void OnCook() => Play(anim, $"working{FoodIndex + 1}", loop: true);

    public override void OnComplete() => Play(anim, $"done{FoodIndex + 1}", loop: false);

    protected override void OnBound() => GroupPicture.Sprite = machineSps[MechineIndex];
}

/*
 * Plays one figure's numbered loops for brewing and done, and dresses the machine's flyObj on
 * binding.
 */
namespace Rivuzav.Kitchen;

/// <summary>A cup under a coffee spout.</summary>
public sealed class DrinkCoffee : DrinkElementBase
{
    public Rig drink = null!;
    public Sprite[] cupSprites = [];

    public override void OnIdle() => Hide(drink.Node);

    public override void OnCook() => Play(drink, $"working{FoodIndex + 1}", loop: true);

    public override void OnComplete() => Play(drink, $"done{FoodIndex + 1}", loop: true);

    /// <summary>
    /// Set only here, so a changed FoodIndex needs another SetMechine to show.
    /// </summary>
    protected override void OnBound() => _mechine.flyObj!.Need<Picture>().Sprite = cupSprites[FoodIndex];
}

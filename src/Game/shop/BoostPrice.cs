/*
 * Holds the fixed price list of the boosts. Of finds the row for a type, and Bundle turns that row
 * into the reward to grant.
 */
namespace Rivuzav.Shop;

/// <summary>What three of a boost cost, from which level they are sold, and under which names.</summary>
internal sealed record BoostPrice(BoostType Type, string Title, int Diamonds, string Reason, int FromLevel, string Pack = "")
{
    public const int Amount = 3;

    /// <summary>
    /// The rows are built once, so UnlockLevel is read then and not again.
    /// </summary>
    public static readonly BoostPrice[] All =
    [
        new(BoostType.MoreCustomer, "More customers", 100, "gem_customers", 0),
        new(BoostType.MoreTime, "More time", 100, "gem_time", 0),
        new(BoostType.ExtraChance, "Extra chance", 100, "gem_chance", 0),
        new(BoostType.UltraCooker, "Burn-Proofer", 50, "gem_foodproof", BoostType.UltraCooker.UnlockLevel(), "bpp"),
        new(BoostType.InstantCook, "Fastcook", 50, "gem_fastcook", BoostType.InstantCook.UnlockLevel(), "fcp"),
        new(BoostType.ComboTwist, "Freezer", 50, "gem_freezer", BoostType.ComboTwist.UnlockLevel(), "fp"),
        new(BoostType.Cake, "Cake", 38, "gem_cake", 35, "cp"),
        new(BoostType.DoublePrice, "Double Sales", 50, "gem_doublesales", BoostType.DoublePrice.UnlockLevel(), "dsp"),
        new(BoostType.AutoFeed, "Cook Helper", 75, "gem_cookhelper", BoostType.AutoFeed.UnlockLevel(), "chp"),
    ];

    /// <summary>
    /// Each read makes a new dictionary, so a caller may change it without touching the row.
    /// </summary>
    public Dictionary<RewardType, int> Bundle => new() { [Type.AsReward()] = Amount };

    /// <summary>
    /// The type must have a row: Find gives null for one without, such as Candy.
    /// </summary>
    public static BoostPrice Of(BoostType type) => Array.Find(All, price => price.Type == type)!;
}

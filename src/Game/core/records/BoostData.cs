/*
 * Holds the account's boosts as stocks of uses, with timed windows kept beside them. Count and
 * Unlimited turn a BoostType into the field that belongs to it, and both throw for a type they
 * have no case for. Count hands out a reference, so a write through it changes this record
 * directly, with no check on the new value. IsSound tests the stocks and the energy window, but
 * not the timers.
 */
namespace Rivuzav.Core;

/// <summary>The stock of boosts and their timers.</summary>
[Serializable]
public sealed class BoostData : ICheckedRecord
{
    public int moreTimeCount = 3;
    public int moreCustomerCount = 3;
    public int extraChanceCount = 3;
    public int doublePriceCount;
    public int comboTwisterCount;
    public int ultraCookerCount;
    public int instantCookCount;
    public int autoFeedCount;
    public int magicLollipopCount;

    /// <summary>The length in seconds of the running infinite-energy window, 0 when there is none.</summary>
    public int infiniteEnergy;

    public int magicCandyCount;
    public LimitBoostData ultraCooker_Limit = new();
    public LimitBoostData doublePrice_Limit = new();
    public LimitBoostData instantCook_Limit = new();
    public LimitBoostData comboTwister_Limit = new();
    public UnlimitedBoostData doublePrice_Unlimit = new();
    public UnlimitedBoostData comboTwister_Unlimit = new();
    public UnlimitedBoostData ultraCooker_Unlimit = new();
    public UnlimitedBoostData instantCook_Unlimit = new();
    public UnlimitedBoostData autoFeed_Unlimit = new();
    /// <summary>
    /// Unlimited has no case for this window; DinnerPeakData.SetMultiple reads it directly to
    /// double a multiplier, such as 3 to 6.
    /// </summary>
    public UnlimitedBoostData doubleDinnerCook_Unlimit = new();

    /// <summary>The stock of a boost, to read or to change.</summary>
    public ref int Count(BoostType type)
    {
        // Returning by reference lets Count(type)-- lower the stored stock; a result first copied
        // into a plain int would leave it unchanged.
        switch (type)
        {
            case BoostType.UltraCooker:
                return ref ultraCookerCount;
            case BoostType.InstantCook:
                return ref instantCookCount;
            case BoostType.DoublePrice:
                return ref doublePriceCount;
            case BoostType.ComboTwist:
                return ref comboTwisterCount;
            case BoostType.AutoFeed:
                return ref autoFeedCount;
            // Cake is kept in the lollipop stock, while Candy has its own.
            case BoostType.Cake:
                return ref magicLollipopCount;
            case BoostType.Candy:
                return ref magicCandyCount;
            case BoostType.MoreCustomer:
                return ref moreCustomerCount;
            case BoostType.MoreTime:
                return ref moreTimeCount;
            case BoostType.ExtraChance:
                return ref extraChanceCount;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>
    /// Zero is sound, -1 is not. The array is written out by hand, so a new count goes unchecked
    /// until it is added here.
    /// </summary>
    bool ICheckedRecord.IsSound() => new[]
    {
        moreTimeCount, moreCustomerCount, extraChanceCount, doublePriceCount, comboTwisterCount, ultraCookerCount,
        instantCookCount, autoFeedCount, magicLollipopCount, magicCandyCount, infiniteEnergy,
    }.All(count => count >= 0);

    /// <summary>The unlimited timer of one of the five boosts chosen before a level.</summary>
    public UnlimitedBoostData Unlimited(BoostType type) => type switch
    {
        BoostType.UltraCooker => ultraCooker_Unlimit,
        BoostType.InstantCook => instantCook_Unlimit,
        BoostType.DoublePrice => doublePrice_Unlimit,
        BoostType.ComboTwist => comboTwister_Unlimit,
        BoostType.AutoFeed => autoFeed_Unlimit,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}

namespace Rivuzav.Core;

/// <summary>Helpers for reward bundles: maps from type to amount, shown in the order their entries were added.</summary>
public static class RewardBundles
{
    /// <summary>Whether the amount of this type counts minutes.</summary>
    public static bool IsTime(this RewardType type) =>
        type is RewardType.InifLife
            or (>= RewardType.UltraCooker_Limit and <= RewardType.ComboTwister_Limit)
            or (>= RewardType.UltraCook_Unlimit and <= RewardType.Dinner_Double);

    /// <summary>Adds to the bundle's amount of that type, which is entered when it is new.</summary>
    public static void Accumulate(this Dictionary<RewardType, int> bundle, RewardType type, int amount) =>
        bundle[type] = bundle.GetValueOrDefault(type) + amount;

    public static Dictionary<RewardType, int> ToBundle(this IEnumerable<AccountReward> rewards)
    {
        var bundle = new Dictionary<RewardType, int>();
        foreach (AccountReward reward in rewards)
        {
            bundle.Accumulate(reward.type, reward.num);
        }

        return bundle;
    }
}

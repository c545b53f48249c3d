/*
 * Turns a reward type and an amount into a change of the saved records, in memory only. SaveData
 * handles currencies, lives and ad removal itself, then passes timed boosts to TimerOf and counted
 * ones to CountOf. SetReward and Double both credit through it and save afterwards.
 */
namespace Rivuzav.Core;

// What each kind of reward adds to the saved records.
public sealed partial class RewardPopup
{
    private const int AdFreeDays = 7;

    /// <summary>Credits one entry of a bundle. The caller has the records written.</summary>
    public static void SaveData(RewardType type, int amount)
    {
        GameManager game = GameManager.Instance;
        AccountData account = game.SaveManager.AccountData;
        switch (type)
        {
            case RewardType.Diamond:
                account.AddDiamonds(amount);
                break;
            case RewardType.Coin:
                account.AddCoins(game.GlobalValues.SelectMap, amount, "");
                break;
            case RewardType.Energy:
                account.energy += amount;
                break;
            case RewardType.InifLife:
                game.SaveManager.AddInfiEnergy(amount);
                break;
            case RewardType.NoAd:
                // A running ad-free period is extended from its end, a lapsed one starts from now:
                // with 2 days left, a grant makes 9. The amount plays no part.
                account.lastRemoveAdTime = (account.IsRemovingAd() ? account.lastRemoveAdTime : Clock.Now).AddDays(AdFreeDays);
                break;
            // Must stand before the counted case, which would otherwise catch the timed types too.
            case var timed when timed.IsTime():
                TimerOf(account.boostData, timed)(amount);
                break;
            // A Candy_Limit that reaches this case matches nothing, so it is credited nowhere.
            case not RewardType.Candy_Limit:
                CountOf(account.boostData, type) += amount;
                break;
        }
    }

    /// <summary>
    /// Returns a reference, so the caller's += changes the stored count itself. Apart from
    /// ComboTwister, a counted reward must share its name with a BoostType, or Enum.Parse throws.
    /// </summary>
    private static ref int CountOf(BoostData boosts, RewardType type) =>
        ref boosts.Count(type == RewardType.ComboTwister ? BoostType.ComboTwist : Enum.Parse<BoostType>(type.ToString()));

    /// <summary>
    /// The last arm takes whatever is not listed, so a new timed reward needs its own arm to avoid
    /// lengthening doubleDinnerCook_Unlimit.
    /// </summary>
    private static Action<int> TimerOf(BoostData boosts, RewardType type) => type switch
    {
        RewardType.UltraCooker_Limit => boosts.ultraCooker_Limit.AddTime,
        RewardType.InstantCook_Limit => boosts.instantCook_Limit.AddTime,
        RewardType.DoublePrice_Limit => boosts.doublePrice_Limit.AddTime,
        RewardType.ComboTwister_Limit => boosts.comboTwister_Limit.AddTime,
        RewardType.UltraCook_Unlimit => boosts.ultraCooker_Unlimit.AddTime,
        RewardType.InstantCook_Unlimit => boosts.instantCook_Unlimit.AddTime,
        RewardType.DoublePrice_Unlimit => boosts.doublePrice_Unlimit.AddTime,
        RewardType.ComboTwister_Unlimit => boosts.comboTwister_Unlimit.AddTime,
        RewardType.AutoFeed_Unlimit => boosts.autoFeed_Unlimit.AddTime,
        _ => boosts.doubleDinnerCook_Unlimit.AddTime,
    };
}

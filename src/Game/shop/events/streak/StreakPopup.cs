namespace Rivuzav.Shop;

/// <summary>What the streak challenge's popups on the home screen share.</summary>
public abstract class StreakPopup : OfferPopup
{
    private const string Event = "Streak_Challenge";
    private const int MostCutsReported = 301;

    protected static StreakChallengeData Streak => Player.Gifts.streakChallengeData!;

    protected void OpenHub() => GoToRestaurant(Player.Values.SelectRestaurant);

    /// <summary>Pays the highest milestone reached, which ends the challenge.</summary>
    protected void TakeReward()
    {
        int wins = Streak.currentCount;
        Sdk.Api.UMEvents(Event, "streak_reward", $"reward_{wins}");
        Sdk.Api.UMEvents(Event, $"streak_reward_{wins}", $"{Math.Min(Streak.streakCutCount, MostCutsReported)}");
        Sdk.Api.UMEvents(Event, "streak_finish", $"{wins}");
        Streak.streakCutCount = 0;
        Streak.isFirst = false;
        Streak.isRewarded = true;
        Grant(Streak.GetRewards());
    }
}

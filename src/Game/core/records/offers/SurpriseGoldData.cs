namespace Rivuzav.Core;

/// <summary>The gold pack that a customer has brought.</summary>
[Serializable]
public sealed class SurpriseGoldData
{
    private static readonly RewardType[] Boosts = [RewardType.InstantCook, RewardType.UltraCooker, RewardType.DoublePrice];

    public DateTime startTime = Clock.Now;
    public bool isRewarded;
    public bool isShowedPopup;
    public int watchedAdCount;
    public bool isFirstShowed;

    /// <summary>How long the pack takes to open by itself.</summary>
    public static TimeSpan Wait => TimeSpan.FromHours(10);

    public TimeSpan Left => TimeWindow.Left(startTime, Wait);

    /// <summary>The pack's contents; every call draws the boost anew.</summary>
    public Dictionary<RewardType, int> GetRewards() => new()
    {
        [RewardType.Diamond] = 10,
        [RewardType.InifLife] = 15,
        [Chance.Pick(Boosts)] = 1,
    };
}

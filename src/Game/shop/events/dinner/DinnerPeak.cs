namespace Rivuzav.Shop;

/// <summary>What the screens of the dinner peak share.</summary>
public static class DinnerPeak
{
    /// <summary>The event's record, while it runs.</summary>
    public static DinnerPeakData? Running => Player.Gifts.dinnerPeakData is { } dinner && !dinner.IsEnd() ? dinner : null;

    public static UnlimitedBoostData Boost => Player.Boosts.doubleDinnerCook_Unlimit;

    public static TimeSpan Left => Running?.GetLeftTime() ?? TimeSpan.Zero;

    /// <summary>A single reward shows as itself, and several as a gift.</summary>
    public static Sprite? Icon(this DinnerLevel level) =>
        Util.LoadRewardIcon(level.m_rewardType is [var only] ? $"{only}" : "GiftBoxes");

    public static DinnerLevel Next(this DinnerPeakData dinner) => dinner.m_dinnerLevels![dinner.levelIndex + 1];
}

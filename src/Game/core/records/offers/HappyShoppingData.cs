/*
 * Tracks a 48-hour offer whose three steps are flags in one array. StartGift begins a round by
 * setting the clock and clearing the flags.
 */
namespace Rivuzav.Core;

/// <summary>An offer of two bought steps and a free third.</summary>
[Serializable]
public sealed class HappyShoppingData : IListGift, ICheckedRecord
{
    private const int Steps = 3;
    private const int LastLockedLevel = 18;
    private static readonly TimeSpan Length = TimeSpan.FromHours(48);

    public DateTime startTime;
    public bool[] rewardedChecks = new bool[Steps];
    public bool isShowed;

    public bool IsAllBought() => rewardedChecks[0] && rewardedChecks[1];

    public bool IsAllRewarded() => !rewardedChecks.Contains(false);

    public TimeSpan LeftTime() => TimeWindow.Left(startTime, Length);

    /// <summary>
    /// The two bought steps end the offer even with the free one unclaimed: flags true, true, false
    /// give true here but false from IsAllRewarded.
    /// </summary>
    public bool IsEnd() => LeftTime() < TimeSpan.Zero || IsAllBought();

    public int GetId() => GiftListData.HappyShopping;

    public bool IsShowed() => isShowed;

    public void SetIsShowed() => isShowed = true;

    public void StartGift()
    {
        startTime = Clock.Now;
        rewardedChecks = new bool[Steps];
        isShowed = false;
    }

    public bool isUnlock() => Player.Level > LastLockedLevel;

    /// <summary>
    /// IsAllBought indexes the first two flags, so a loaded array must have its full length.
    /// </summary>
    bool ICheckedRecord.IsSound() => rewardedChecks.Length == Steps;
}

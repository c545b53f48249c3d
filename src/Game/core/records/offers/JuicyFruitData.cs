/*
 * Tracks a 48-hour offer in which five chances and a last prize are flagged separately. StartGift
 * resets them all, and the offer ends on time or once nothing is left to take.
 */
namespace Rivuzav.Core;

/// <summary>An offer of five chances and a last prize.</summary>
[Serializable]
public sealed class JuicyFruitData : IListGift, ICheckedRecord
{
    private const int Chances = 5;
    private const int LastLockedLevel = 18;
    private static readonly TimeSpan Length = TimeSpan.FromHours(48);

    public bool[] rewardList = new bool[Chances];
    public bool isLastRewarded;
    public DateTime lastTime;
    public DateTime startTime;
    public bool isShowed;

    public TimeSpan LeftTime() => TimeWindow.Left(startTime, Length);

    /// <summary>
    /// Exactly zero time left already counts as over, whereas the other offers need a negative
    /// remainder.
    /// </summary>
    public bool IsTimeOver() => LeftTime() <= TimeSpan.Zero;

    /// <summary>
    /// Five taken chances are not enough: with isLastRewarded still false, one chance remains and
    /// the offer goes on.
    /// </summary>
    public bool IsAllRewarded() => GetRamainingChances() == 0;

    /// <summary>The chances not taken, the last prize among them.</summary>
    public int GetRamainingChances() => rewardList.AsSpan().Count(false) + (isLastRewarded ? 0 : 1);

    public bool IsEnd() => IsTimeOver() || IsAllRewarded();

    public int GetId() => GiftListData.JuicyFruit;

    public bool IsShowed() => isShowed;

    public void SetIsShowed() => isShowed = true;

    public void StartGift()
    {
        startTime = Clock.Now;
        // Midnight of the starting day, without the time of day that startTime keeps.
        lastTime = startTime.Date;
        rewardList = new bool[Chances];
        isLastRewarded = false;
        isShowed = false;
    }

    public bool isUnlock() => Player.Level > LastLockedLevel;

    bool ICheckedRecord.IsSound() => rewardList.Length == Chances;
}

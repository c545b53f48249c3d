/*
 * Tracks an offer that runs for 60 hours from StartGift and ends sooner once isRewarded is set.
 */
namespace Rivuzav.Core;

/// <summary>The offer for players who have bought nothing yet.</summary>
[Serializable]
public sealed class NewcommerData : IListGift
{
    private const int LastLockedLevel = 6;
    private static readonly TimeSpan Length = TimeSpan.FromHours(60);

    public bool isRewarded;
    public DateTime startTime;
    public TimeSpan totalTime;
    public bool isShoewd;

    public TimeSpan LeftTime() => TimeWindow.Left(startTime, totalTime);

    public bool IsEnd() => LeftTime() < TimeSpan.Zero || isRewarded;

    public int GetId() => GiftListData.Newcommer;

    public bool IsShowed() => isShoewd;

    public void SetIsShowed() => isShoewd = true;

    public void StartGift()
    {
        isRewarded = false;
        startTime = Clock.Now;
        // LeftTime reads this stored length, so a running offer keeps the one it started with even
        // if the constant changes.
        totalTime = Length;
        isShoewd = false;
    }

    /// <summary>
    /// Level 6 is still locked; level 7 is the first to pass.
    /// </summary>
    public bool isUnlock() => Player.Level > LastLockedLevel;
}

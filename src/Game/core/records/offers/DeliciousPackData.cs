namespace Rivuzav.Core;

/// <summary>An offer that shows four packs in turn.</summary>
[Serializable]
public sealed class DeliciousPackData : IListGift, ICheckedRecord
{
    private const int Packs = 4;
    private const int LastLockedLevel = 18;
    private static readonly TimeSpan Length = TimeSpan.FromHours(24);

    public DateTime startTime;
    public DateTime lastTime;
    public TimeSpan totalTime;
    public int packIndex;

    /// <summary>Levels won since the offer started.</summary>
    public int playedCount;

    public bool isShowed;

    /// <summary>The pack to show now; the next call gives the one after it.</summary>
    public int GetPackIndex()
    {
        int index = packIndex;
        packIndex = (index + 1) % Packs;
        return index;
    }

    public TimeSpan LeftTime() => TimeWindow.Left(startTime, totalTime);

    public bool IsEnd() => LeftTime() < TimeSpan.Zero;

    public int GetId() => GiftListData.Delicious;

    public bool IsShowed() => isShowed;

    public void SetIsShowed() => isShowed = true;

    public void StartGift()
    {
        totalTime = Length;
        startTime = Clock.Now;
        packIndex = 0;
        playedCount = 0;
        isShowed = false;
    }

    public bool isUnlock() => Player.Level > LastLockedLevel;

    bool ICheckedRecord.IsSound() => packIndex is >= 0 and < Packs;
}

namespace Rivuzav.Core;

/// <summary>The piggy bank, which grows through five stages and is then gone.</summary>
[Serializable]
public sealed class BankData : ICheckedRecord
{
    private static readonly int[] BreakableFrom = [20, 60, 300, 850, 1250];
    private static readonly int[] Capacity = [30, 100, 500, 1250, 1750];

    public DateTime startTime = Clock.Now;

    /// <summary>The stage.</summary>
    public int progressIndex;

    public int collectedDiamonds;

    /// <summary>Visits to the home screen.</summary>
    public int gameTimes = -1;

    public int showedTimes;

    /// <summary>The diamonds from which the bank may be broken at this stage.</summary>
    public int GetMiddleValue() => BreakableFrom.ElementAtOrDefault(progressIndex);

    /// <summary>The diamonds that the bank holds at this stage.</summary>
    public int GetTotalValue() => Capacity.ElementAtOrDefault(progressIndex);

    public void Next()
    {
        progressIndex++;
        collectedDiamonds = 0;
        startTime = Clock.Now;
        EventMgr.TriggerEvent(EventType.REFRESH_BANK);
    }

    bool ICheckedRecord.IsSound() => progressIndex >= 0;
}

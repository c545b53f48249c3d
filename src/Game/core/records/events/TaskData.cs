namespace Rivuzav.Core;

/// <summary>The three daily tasks. They are done in turn: only the first unclaimed one makes progress.</summary>
[Serializable]
public sealed class TaskData : ICheckedRecord
{
    public const int EventSlot = 0;
    public const int BoostSlot = 1;
    public const int ResSlot = 2;
    public const int SlotCount = 3;

    private const int None = -1;

    public int id;

    /// <summary>The day on which the tasks were drawn.</summary>
    public DateTime lastTime = Clock.Today;

    public bool showDialog = true;

    // Indices into the three pools.
    public int eventTask = None;
    public int boostTask = None;
    public int resTask = None;

    /// <summary>Claimed, by slot.</summary>
    public bool[] rewardChecks = new bool[SlotCount];

    /// <summary>Progress, by slot.</summary>
    public int[] currents = new int[SlotCount];

    /// <summary>The first unclaimed slot, or -1.</summary>
    public int GetCurrentIndex() => Array.IndexOf(rewardChecks, false);

    bool ICheckedRecord.IsSound() => rewardChecks.Length == SlotCount && currents.Length == SlotCount;

    private static T? Row<T>(T[] pool, int index)
        where T : TaskBase => index >= 0 && index < pool.Length ? pool[index] : null;

    private static int Draw<T>(T[] pool, int present, Func<T, bool> isAllowed)
    {
        int[] others = [.. Enumerable.Range(0, pool.Length).Where(index => index != present && isAllowed(pool[index]))];
        return others.Length > 0 ? Chance.Pick(others) : present;
    }
}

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

    public TaskData()
    {
        RefreshTask();
    }

    private TaskData(Loading _)
    {
    }

    private static TaskConfig Config => GameManager.Instance.GlobalValues.TaskConfig;

    public EventTask? EventTask() => Row(Config.eventTasks, eventTask);

    public BoostTask? BoostTask() => Row(Config.boostTasks, boostTask);

    public ResTask? ResTask() => Row(Config.resTasks, resTask);

    public TaskBase? TaskAt(int slot) => slot switch
    {
        EventSlot => EventTask(),
        BoostSlot => BoostTask(),
        ResSlot => ResTask(),
        _ => null,
    };

    /// <summary>Counts towards the event task, when it is in turn and of that type.</summary>
    public void CountEvent(TaskType type, int amount = 1)
    {
        if (GetCurrentIndex() == EventSlot && EventTask()?.type == type)
        {
            currents[EventSlot] += amount;
        }
    }

    /// <summary>Counts a used boost towards the boost task, when it is in turn and asks for that boost.</summary>
    public void CountBoost(BoostType type)
    {
        if (GetCurrentIndex() == BoostSlot && BoostTask()?.type == type)
        {
            currents[BoostSlot]++;
        }
    }

    /// <summary>Draws all three tasks anew.</summary>
    public void RefreshTask()
    {
        eventTask = None;
        boostTask = None;
        resTask = None;
        rewardChecks = new bool[SlotCount];
        currents = new int[SlotCount];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            RefreshTask(slot);
        }
    }

    /// <summary>Swaps one task for another, or keeps it when the pool allows no other. Its progress starts over.</summary>
    public void RefreshTask(int index)
    {
        if (index is < 0 or >= SlotCount)
        {
            return;
        }

        ref int task = ref index == EventSlot ? ref eventTask : ref index == BoostSlot ? ref boostTask : ref resTask;
        int[] others = Alternatives(index);
        task = others.Length > 0 ? Chance.Pick(others) : task;
        currents[index] = 0;
    }

    /// <summary>Whether the pool allows another task for a slot.</summary>
    public bool CanRefresh(int index) => Alternatives(index).Length > 0;

    /// <summary>Draws the tasks of a new day, and tells whether their popup is due.</summary>
    public bool IsNewDay()
    {
        if ((Clock.Now - lastTime).Days >= 1)
        {
            showDialog = true;
            lastTime = Clock.Today;
            RefreshTask();
        }
        else if (eventTask == None)
        {
            RefreshTask();
        }

        return showDialog;
    }

    /// <summary>Whether a finished task waits to be claimed.</summary>
    public bool IsCurrentComplete()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (!rewardChecks[slot] && currents[slot] >= TaskAt(slot)?.target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first unclaimed slot, or -1.</summary>
    public int GetCurrentIndex() => Array.IndexOf(rewardChecks, false);

    bool ICheckedRecord.IsSound() => rewardChecks.Length == SlotCount && currents.Length == SlotCount;

    private static T? Row<T>(T[] pool, int index)
        where T : TaskBase => index >= 0 && index < pool.Length ? pool[index] : null;

    private static int[] Others<T>(T[] pool, int present, Func<T, bool> isAllowed) =>
        [.. Enumerable.Range(0, pool.Length).Where(index => index != present && isAllowed(pool[index]))];

    private int[] Alternatives(int slot) => slot switch
    {
        EventSlot => Others(Config.eventTasks, eventTask, _ => true),
        BoostSlot => Others(Config.boostTasks, boostTask, task => task.unlockLevel <= Player.Level),
        ResSlot => Others(Config.resTasks, resTask, task => task.resIndex <= Player.Progress.GetCurrentResIndex()),
        _ => [],
    };
}

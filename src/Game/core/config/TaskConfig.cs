namespace Rivuzav.Core;

/// <summary>The pools that the three daily tasks are drawn from.</summary>
public sealed class TaskConfig
{
    public EventTask[] eventTasks = [];
    public BoostTask[] boostTasks = [];
    public ResTask[] resTasks = [];
}

/// <summary>What all daily tasks have in common.</summary>
public abstract class TaskBase
{
    public int id;
    public string introStr = "";
    public string taskIcon = "";

    /// <summary>The count to reach.</summary>
    public int target;

    public AccountReward[] rewards = [];
}

/// <summary>What an event task counts.</summary>
public enum TaskType
{
    ServiceCustomer = 0,
    Combo = 1,
    CollectKey = 2,
    PassLevel = 3,
    CollectDishInDishLevel = 4,
}

/// <summary>A task that counts something that happens in levels.</summary>
public sealed class EventTask : TaskBase
{
    public TaskType type;
}

/// <summary>A task that counts the uses of one boost.</summary>
public sealed class BoostTask : TaskBase
{
    public BoostType type;

    /// <summary>Drawn only when the current level is at least this.</summary>
    public int unlockLevel;
}

/// <summary>A task to be done in one restaurant.</summary>
public sealed class ResTask : TaskBase
{
    /// <summary>Drawn only once the player has reached this restaurant.</summary>
    public int resIndex;
}

namespace Rivuzav.Core;

/// <summary>One part of a level: its goal, customers, dishes and reward.</summary>
public sealed class LevelPart
{
    public LevelTarget winTarget = new();

    /// <summary>0 for a timed part.</summary>
    public int customerCount;

    public float walkSpeed;
    public float delayTime;
    public Reward reward;
    public DishInfo[] dishes = [];
    public DefaultFoods[] defaultFoods = [];
}

/// <summary>What the win of a part gives beside its coins.</summary>
public struct Reward
{
    public bool hasKey;
    public int extraCoin;
}

/// <summary>How many of one dish a part's orders hold.</summary>
public sealed class DishInfo(int foodIndex, int count)
{
    /// <summary>An index into <see cref="FoodConfig.totalFoods"/>.</summary>
    public int foodIndex = foodIndex;

    public int count = count;
}

/// <summary>A fixed order of dishes.</summary>
public sealed class DefaultFoods
{
    public List<Food> defaultFoods = [];
}

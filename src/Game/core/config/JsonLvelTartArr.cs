namespace Rivuzav.Core;

/// <summary>The remote targets of one restaurant: one entry per level part, in order of position.</summary>
public sealed class JsonLvelTartArr
{
    public LevelTargetJs?[]? resLevelConfig;
}

/// <summary>The remote goal, limits and customer count of one level part.</summary>
public sealed class LevelTargetJs
{
    public string? level;
    public int coin;
    public int timeLimit;
    public int leaveCount;
    public int overCookedCount;
    public int likesCount;
    public int discardCount;
    public int customerCount;
}

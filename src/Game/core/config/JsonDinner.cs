namespace Rivuzav.Core;

/// <summary>The table of the dinner peak's reward levels.</summary>
public sealed class JsonDinner
{
    public JsonDinnerLevel[]? dinnerLevels;
}

/// <summary>One row of the dinner table; its reward types are numbers.</summary>
public sealed class JsonDinnerLevel
{
    public int m_number;
    public int m_upgradeNum;
    public int[] m_rewardType = [];
    public int[] m_rewardCount = [];
}

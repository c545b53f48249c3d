namespace Rivuzav.Core;

/// <summary>The decorations of a house. A content type that the game does not read.</summary>
public sealed class HouseConfig
{
    public HouseItem[] items = [];
}

/// <summary>One place to decorate, and how long the work takes.</summary>
public sealed class HouseItem
{
    public int seconds;
    public ItemSelection[] selections = [];
}

/// <summary>One look to choose for a place.</summary>
public sealed class ItemSelection
{
    public string icon = "";
    public Cost cost = new();
}

/// <summary>The price of a decoration.</summary>
public sealed class Cost
{
    public RewardType type;
    public int num;
}

namespace Rivuzav.Core;

/// <summary>An ingredient and its ladder of upgrades.</summary>
public sealed class ExtendFood
{
    public int id;

    /// <summary>A text key.</summary>
    public string foodName = "";

    public FoodUpgrade[] upgradeInfo = [];
}

/// <summary>One upgrade level of an ingredient.</summary>
public sealed class FoodUpgrade
{
    public int costCoins;
    public int rewardExp;

    /// <summary>Coins per serving.</summary>
    public int rewardCoins;

    public Level unlockLevel = new();
    public string icon = "";
}

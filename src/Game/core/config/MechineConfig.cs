namespace Rivuzav.Core;

/// <summary>One restaurant's machines, in the order of their saved upgrade records.</summary>
public sealed class MechineConfig
{
    public MechineInfo[] mechines = [];
}

/// <summary>A machine and its ladder of upgrades.</summary>
public sealed class MechineInfo
{
    public int id;

    /// <summary>A text key.</summary>
    public string mechineName = "";

    public MechineLevelUp[] levelUpInfo = [];
}

/// <summary>One upgrade level of a machine.</summary>
public struct MechineLevelUp()
{
    public int costCoins;
    public int rewardExp;

    /// <summary>The time to cook or make.</summary>
    public int seconds;

    /// <summary>The units or slots in use.</summary>
    public int count;

    public Level unlockLevel = new();
    public string icon = "";
}

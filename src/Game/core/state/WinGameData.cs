namespace Rivuzav.Core;

/// <summary>The result of a won level, on its way to the win popup and the home screen.</summary>
public sealed class WinGameData
{
    /// <summary>The home screen has played the reward animation.</summary>
    public bool isShowReward;

    public int foodCoins;
    public int comboCoins;

    /// <summary>Coins added by the double-price boost.</summary>
    public int doubleCoins;

    public int exp;
    public int totalGetCoins;
    public bool hasKey;
    public LevelIndex lastPlayedLevel;
}

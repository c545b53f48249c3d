namespace Rivuzav.DevTools;

/// <summary>How the coins of the level being played come about. It is fed only in debug mode.</summary>
public sealed class DebugCoinsInfo : SingletonBase<DebugCoinsInfo>
{
    public int coinsLevel_1;
    public int coinsLevel_2;
    public int coinsLevel_3;
    public int foodsCoins;
    public int comboCoins;
    public int serveredCustomers;
    public int totalCoins;

    /// <summary>The counters in debug mode, and none outside it.</summary>
    public static DebugCoinsInfo? Active => DebugMgr.isDebugMode ? Instance : null;

    /// <summary>The food and combo coins together, as of the last reading.</summary>
    public int TotalCoins
    {
        get => totalCoins = foodsCoins + comboCoins;
        set => totalCoins = value;
    }

    public void ResetData() =>
        coinsLevel_1 = coinsLevel_2 = coinsLevel_3 = foodsCoins = comboCoins = serveredCustomers = totalCoins = 0;

    /// <summary>Counts what a served dish would pay at each upgrade level.</summary>
    public void AddDish(Food dish)
    {
        foreach (ExtendFood food in dish.extendFoods)
        {
            coinsLevel_1 += food.upgradeInfo[0].rewardCoins;
            coinsLevel_2 += food.upgradeInfo[1].rewardCoins;
            coinsLevel_3 += food.upgradeInfo[2].rewardCoins;
        }
    }
}

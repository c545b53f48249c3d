namespace Rivuzav.Core;

/// <summary>The progress in one restaurant: wins, boxes and upgrades.</summary>
[Serializable]
public sealed class RestaurantData : ICheckedRecord
{
    /// <summary>The position of the first level not yet won.</summary>
    public int currLevelIndex;

    public PrestigeData prestigeData = new();
    public ExtraPlusData extraPlusData = new();

    /// <summary>Wins per main level, which is also the part to play next.</summary>
    public List<int> levels = [];

    /// <summary>Made and grown by <see cref="FoodUnits"/>.</summary>
    public UnitData[]? foodDataList;

    /// <summary>Made and grown by <see cref="MechineUnits"/>.</summary>
    public UnitData[]? mechineDataList;

    public List<BoxData> boxDataList = [];

    /// <summary>Ids of the foods that an ad has raised by one level for the next plays.</summary>
    public List<int> tempLevelUpFoods = [];

    public List<int> tempLevelUpMechines = [];

    /// <summary>The box after the restaurant's last level has been opened.</summary>
    public bool isResBoxOpen;

    public bool isUnlocked;

    public void ClearTempLevelUps()
    {
        tempLevelUpFoods?.Clear();
        tempLevelUpMechines?.Clear();
    }

    /// <summary>The upgrade records, one for each configured food.</summary>
    public UnitData[] FoodUnits(FoodConfig config) =>
        foodDataList = Fitted(foodDataList, Array.ConvertAll(config.foods, food => food.upgradeInfo.Length));

    /// <summary>The upgrade records, one for each configured machine.</summary>
    public UnitData[] MechineUnits(MechineConfig config) =>
        mechineDataList = Fitted(mechineDataList, Array.ConvertAll(config.mechines, info => info.levelUpInfo.Length));

    /// <summary>How often the level at a position has been won.</summary>
    public int WinsAt(MapConfig config, int position)
    {
        if (!config.TryLocate(position, out int box, out int index) || box >= boxDataList.Count)
        {
            return 0;
        }

        List<int> wins = box < 0 ? levels : boxDataList[box].levels;
        return index < wins.Count ? wins[index] : 0;
    }

    bool ICheckedRecord.IsSound() => currLevelIndex >= 0 && levels.TrueForAll(wins => wins >= 0);

    /// <summary>Fits saved records to the tables: one for each ladder of upgrades, and none above its ladder's top.</summary>
    private static UnitData[] Fitted(UnitData[]? saved, int[] ladderLengths)
    {
        List<UnitData> units = [.. saved ?? []];
        for (int i = 0; i < ladderLengths.Length; i++)
        {
            UnitData unit = units.GrownAt(i);
            unit.currLevel = Math.Min(unit.currLevel, Math.Max(ladderLengths[i] - 1, 0));
        }

        return saved?.Length == units.Count ? saved : [.. units];
    }
}

/// <summary>The progress in one box of levels.</summary>
[Serializable]
public sealed class BoxData : ICheckedRecord
{
    public bool isBoxOpen;

    /// <summary>Wins per level of the box.</summary>
    public List<int> levels = [];

    bool ICheckedRecord.IsSound() => levels.TrueForAll(wins => wins >= 0);
}

/// <summary>The upgrade state of one food or machine.</summary>
[Serializable]
public sealed class UnitData : ICheckedRecord
{
    public int currLevel;
    public int currExp;
    public bool isShowedUnlock;

    bool ICheckedRecord.IsSound() => currLevel >= 0;
}

/// <summary>A restaurant's prestige. Saved, but not used in play.</summary>
[Serializable]
public sealed class PrestigeData
{
    public int currLevel;
    public int currExp;
}

/// <summary>A restaurant's bonuses. Saved, but not used in play.</summary>
[Serializable]
public sealed class ExtraPlusData
{
    public int extraCustomerCoins;
    public int resCoins;
    public int extraCustomerTime;
}

namespace Rivuzav.Services;

public sealed partial class OrvaneSdk
{
    /// <summary>The count of a level that was left before its end.</summary>
    public const int NoCount = -999;

    /// <summary>The played level's number, from 1.</summary>
    public int LevelIndex { get; set; }

    /// <summary>The played part, from 1; 4 for a replay.</summary>
    public int PartIndex { get; set; }

    public string? LevelType { get; private set; }

    public string? LevelLimit { get; private set; }

    public int LevelTarget { get; private set; }

    public int LevelMap { get; set; }

    /// <summary>The played restaurant's total index.</summary>
    public int LevelRes { get; set; }

    /// <summary>Customers served completely in this level.</summary>
    public int LevelServered { get; set; }

    /// <summary>Notes the goal and limit of the part about to be played. What it does not set stays as it was.</summary>
    public void SetEventData(LevelTarget target)
    {
        LevelLimit = target switch
        {
            { overCookedCount: > 0 } => "overcook",
            { discardCount: > 0 } => "throw",
            { leaveCount: > 0 } => "leave",
            _ => LevelLimit,
        };
        string ending = target.timeLimit > 0 ? "time_" : "num_";
        (LevelType, LevelTarget) = target switch
        {
            { dishCount: > 0 } => (ending + "dish", target.dishCount),
            { likesCount: > 0 } => (ending + "like", target.likesCount),
            { coin: > 0 } => (ending + "coin", target.coin),
            _ => (LevelType, LevelTarget),
        };
    }

    /// <param name="result">"level_win", "level_quit", or "level_lose" and its variants.</param>
    /// <param name="count">How far the player got towards the goal, or <see cref="NoCount"/>.</param>
    public void SetLevelEndEvent(string result, int count)
    {
        AccountData account = Saves.AccountData;
        OrvaneEvent("orv_level", new OrvaneEventData
        {
            orv_level_result = result,
            orv_current_lev = LevelIndex + PartIndex * CodePerPart,
            orv_level_map = LevelRes + 1,
            orv_level_type = LevelType,
            orv_level_limit = LevelLimit,
            orv_level_gap = count == NoCount ? NoCount : count - LevelTarget,
            orv_level_cure = LevelServered,
            orv_current_coin = account.GetCoins(Values.SelectMap),
            orv_current_gem = account.diamonds,
            orv_current_energy = account.energy,
            orv_level_dish = GetTotalDishLevel(),
            orv_level_equipment = GetTotalEquipLevel(),
        });
        ResetLevelTarget();
        if (result == "level_win")
        {
            UserDataUpdate(new OrvaneUserData { user_current_level = CurrentLevelCode() });
        }
    }

    public void ResetLevelTarget()
    {
        LevelType = "";
        LevelLimit = "";
        LevelTarget = 0;
        LevelMap = 0;
        LevelRes = 0;
        LevelServered = 0;
    }

    private static int SumOfLevels(UnitData[] units, IEnumerable<Level> unlockLevels)
    {
        int frontier = Values.GetCurrentLevel() + 1;
        return units.Zip(unlockLevels, (unit, unlock) => unlock.levelIndex < frontier ? unit.currLevel + 1 : 0).Sum();
    }

    private int GetTotalDishLevel() => PlayedRestaurant()?.foodDataList is { Length: > 0 } units
        ? SumOfLevels(units, Values.GetFoodConfig(LevelRes)!.foods.Select(food => food.upgradeInfo[0].unlockLevel))
        : 0;

    private int GetTotalEquipLevel() => PlayedRestaurant()?.mechineDataList is { Length: > 0 } units
        ? SumOfLevels(units, Values.GetMechineConfig(LevelRes)!.mechines.Select(machine => machine.levelUpInfo[0].unlockLevel))
        : 0;

    private RestaurantData? PlayedRestaurant() => Saves.GameData.mapList.ElementAtOrDefault(LevelMap)
        ?.restaurantList.ElementAtOrDefault(GameManager.Instance.LocalResIndex(LevelRes));
}

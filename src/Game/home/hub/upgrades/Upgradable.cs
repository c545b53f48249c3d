namespace Rivuzav.Home;

/// <summary>An ingredient or a machine as the hub sees it: its ladder of upgrades and how far the player has climbed.</summary>
public sealed class Upgradable(int id, string nameKey, int unlockLevel, Upgradable.Step[] steps, UnitData unit, List<int> trials)
{
    public string NameKey => nameKey;

    /// <summary>Counted from 1.</summary>
    public int UnlockLevel => unlockLevel;

    public int SavedLevel => unit.currLevel;

    /// <summary>An ad has lent the first upgrade for the next level.</summary>
    public bool IsTemporary => SavedLevel == 0 && trials.Contains(id);

    /// <summary>The level that counts in play.</summary>
    public int Level => IsTemporary ? 1 : SavedLevel;

    public Step Current => steps[Level];

    /// <summary>The step above the level in play, if there is one.</summary>
    public Step? Above => steps.ElementAtOrDefault(Level + 1);

    /// <summary>The step that is for sale. A lent one has still to be bought.</summary>
    public Step? Next => steps.ElementAtOrDefault(SavedLevel + 1);

    public static Upgradable[] Foods(FoodConfig config, RestaurantData data) =>
    [
        .. config.foods.Zip(data.FoodUnits(config), (food, saved) => new Upgradable(
            food.id,
            food.foodName,
            food.upgradeInfo[0].unlockLevel.levelIndex,
            Array.ConvertAll(food.upgradeInfo, row => new Step(row.costCoins, row.rewardExp, row.icon, row.rewardCoins, 0)),
            saved,
            data.tempLevelUpFoods)),
    ];

    public static Upgradable[] Mechines(MechineConfig config, RestaurantData data) =>
    [
        .. config.mechines.Zip(data.MechineUnits(config), (info, saved) => new Upgradable(
            info.id,
            info.mechineName,
            info.levelUpInfo[0].unlockLevel.levelIndex,
            [.. info.levelUpInfo.Select(row => new Step(row.costCoins, row.rewardExp, row.icon, row.count, row.seconds))],
            saved,
            data.tempLevelUpMechines)),
    ];

    public void Raise() => unit.currLevel++;

    public void Lend()
    {
        if (!trials.Contains(id))
        {
            trials.Add(id);
        }
    }

    /// <summary>One upgrade level. Its yield is an ingredient's coins per serving, or a machine's number of places.</summary>
    public sealed record Step(int Cost, int Exp, string Icon, int Yield, int Seconds);
}

namespace Rivuzav.Kitchen;

/// <summary>The level being played: where it sits, its tables, the player's upgrades and the boosts that are on.</summary>
public sealed class GameLogic
{
    /// <summary>A customer who carried the silver pack was fully served.</summary>
    public bool showSliverPack;

    /// <summary>A field, so that single boosts can be switched in place.</summary>
    public BoostInfo BoostInfo;

    /// <param name="restaurant">The total index.</param>
    /// <param name="level">The position in the restaurant.</param>
    /// <param name="part">0 to 2.</param>
    /// <param name="isRepeat">The level has been finished before.</param>
    public GameLogic(int restaurant, int level, int part, bool isRepeat)
    {
        GameManager game = GameManager.Instance;
        GlobalValues values = game.GlobalValues;
        IsRepeatLevel = isRepeat;
        Index = new LevelIndex(values.SelectMap, restaurant, level, part);
        config = values.GetMapConfig(restaurant);
        LevelConfig = GetLevelConfig() ?? throw new ArgumentOutOfRangeException(nameof(level), $"There is no level at {Index}.");
        FoodConfig = values.GetFoodConfig(restaurant) ?? throw new ContentException($"Restaurant {restaurant} has no foods.");
        MechineConfig = values.GetMechineConfig(restaurant)
            ?? throw new ContentException($"Restaurant {restaurant} has no machines.");
        Restaurant = game.SaveManager.GetRestaurantData(values.SelectMap, game.LocalResIndex(restaurant));
        OrvaneSdk.Instance.SetEventData(LevelConfig.winTarget);
        FoodDatas = FoodConfig.foods.Select(food => food.id).Zip(Restaurant.FoodUnits(FoodConfig)).ToDictionary();
        MechineDatas = MechineConfig.mechines.Select(info => info.id).Zip(Restaurant.MechineUnits(MechineConfig)).ToDictionary();
    }

    /// <summary>The level entered last, for code that runs only in or after one.</summary>
    public static GameLogic Current =>
        GameManager.Instance.GameLogic ?? throw new InvalidOperationException("No level has been entered.");

    public LevelIndex Index { get; set; }

    /// <summary>The part being played.</summary>
    public LevelPart LevelConfig { get; set; }

    public FoodConfig FoodConfig { get; set; }

    public MechineConfig MechineConfig { get; set; }

    /// <summary>The level's number over all restaurants, from 0.</summary>
    public int LevelIndex { get; set; }

    public MapConfig config { get; set; }

    /// <summary>The saved progress of the restaurant.</summary>
    public RestaurantData Restaurant { get; }

    /// <summary>The save's own upgrade records, by food id.</summary>
    public Dictionary<int, UnitData> FoodDatas { get; set; }

    /// <summary>The save's own upgrade records, by machine id.</summary>
    public Dictionary<int, UnitData> MechineDatas { get; set; }

    /// <summary>The ad that continues a lost level has been watched.</summary>
    public bool IsShowedAd { get; set; }

    /// <summary>The place in <see cref="BoostInfo.Order"/> of the boost that an ad granted, or -1.</summary>
    public int AdBoostIndex { get; set; } = BoostInfo.NoAdBoost;

    /// <summary>Started from the developer tools; nothing is booked.</summary>
    public bool IsTempPlay { get; set; }

    public bool IsRepeatLevel { get; set; }

    /// <summary>The kitchen, once the level scene has built it.</summary>
    public TableMgr? CurrentTable { get; set; }

    public int CurrentLevel => LevelIndex;

    /// <summary>Looks up the part being played and notes its level's number.</summary>
    public LevelPart? GetLevelConfig()
    {
        LevelConfig? level = config.LevelAt(Index.levelIndex);
        LevelIndex = level?.levelIndex ?? 0;
        return level?.levelParts[Index.partIndex];
    }

    public void SetBoostInfo(BoostInfo info, int adBoostIndex)
    {
        BoostInfo = info;
        AdBoostIndex = adBoostIndex;
    }

    public void SetTempPlay() => IsTempPlay = true;

    public void ShowResurrectionAd() => IsShowedAd = true;

    /// <summary>The upgrade level, from 0, by which a food is shown and priced in this level.</summary>
    public int FoodLevel(int id) => EffectiveLevel(FoodDatas[id], Restaurant.tempLevelUpFoods, id);

    /// <summary>The upgrade level, from 0, by which a machine looks and works in this level.</summary>
    public int MechineLevel(int id) => EffectiveLevel(MechineDatas[id], Restaurant.tempLevelUpMechines, id);

    /// <summary>Whether this level has reached the one that unlocks a food or machine.</summary>
    public bool IsUnlocked(Level unlockLevel) => CurrentLevel + 1 >= unlockLevel.levelIndex;

    private static int EffectiveLevel(UnitData unit, List<int> raisedByAd, int id) =>
        unit.currLevel == 0 && raisedByAd.Contains(id) ? 1 : unit.currLevel;
}

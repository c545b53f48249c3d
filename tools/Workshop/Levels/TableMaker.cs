/*
 * Turns one restaurant's plan into three objects ready to be written as tables, built anew
 * whenever Tables is read. Foods and machines get their ids from their place in the plan, and each
 * has one row per upgrade, with cost, experience and unlock level worked out by the same helpers.
 * Levels come from PartMaker and are only divided up here. Plan levels count from 0, but unlock
 * levels are written one higher.
 */
namespace Rivuzav.Workshop;

/// <summary>Makes a restaurant's level, food and machine tables from its plan.</summary>
internal sealed class TableMaker(RestaurantPlan plan)
{
    private const int LevelsPerBox = 6;

    // Prices rise over the first three restaurants, hold over the rest of the first two maps, and rise again from then on.
    private const int RestaurantsAtOnePrice = 6;
    /// <summary>
    /// Each food's coins and each machine's seconds and counts are read at rows 0 to 2, so a plan
    /// with a shorter array fails with an index out of range.
    /// </summary>
    private const int UpgradeRows = 3;

    /// <summary>Each table with its path under the bundles' folder.</summary>
    public IEnumerable<(string Path, object Table)> Tables =>
    [
        ($"configs/map/Map{plan.Index}.json", Levels()),
        ($"configs/foods/config{plan.Index}/FoodConfig.json", Foods()),
        ($"configs/mechines/config{plan.Index}/MechineConfig.json", Machines()),
    ];

    /// <summary>
    /// The first levels go into the main list and the rest into boxes of six: 9 and one box for
    /// restaurant 0, 12 and three boxes for each later one. A box's key count is the index of its
    /// first level.
    /// </summary>
    private MapConfig Levels()
    {
        LevelConfig[] levels = [.. Enumerable.Range(plan.FirstLevel, plan.LevelCount).Select(new PartMaker(plan).Level)];
        return new MapConfig
        {
            rusteruantName = plan.Name,
            totalKeyCount = plan.FirstLevel + plan.LevelCount,
            bg = $"{plan.Art}/room/room",
            hats = [.. plan.Hats.Select(hat => $"{plan.Art}/{hat}")],
            configs = levels[..plan.MainLevelCount],
            boxes =
            [
                .. levels[plan.MainLevelCount..].Chunk(LevelsPerBox)
                    .Select(box => new LevelBox { totalKeyCount = box[0].levelIndex, configs = box }),
            ],
        };
    }

    private FoodConfig Foods()
    {
        // Built before the dishes, which name their ingredients by position in this array and hold
        // the very same objects.
        ExtendFood[] foods =
        [
            .. plan.Foods.Select((food, id) => new ExtendFood
            {
                id = id,
                foodName = food.Name,
                upgradeInfo = Rows(row => new FoodUpgrade
                {
                    costCoins = Cost(food.From, row),
                    rewardExp = Experience(row),
                    rewardCoins = food.Coins[row],
                    unlockLevel = Unlock(food.From, row),
                    icon = Icon(food.Icon, row),
                }),
            }),
        ];
        return new FoodConfig
        {
            foods = foods,
            totalFoods = [.. plan.Dishes.Select(dish => new Food { extendFoods = [.. dish.Of.Select(id => foods[id])] })],
        };
    }

    private MechineConfig Machines() => new()
    {
        mechines =
        [
            .. plan.Machines.Select((machine, id) => new MechineInfo
            {
                id = id,
                mechineName = machine.Name,
                levelUpInfo = Rows(row => new MechineLevelUp
                {
                    costCoins = Cost(machine.From, row),
                    rewardExp = Experience(row),
                    seconds = machine.Seconds[row],
                    count = machine.Count[row],
                    unlockLevel = Unlock(machine.From, row),
                    icon = Icon(machine.Icon, row),
                }),
            }),
        ],
    };

    private static T[] Rows<T>(Func<int, T> make) => [.. Enumerable.Range(0, UpgradeRows).Select(make)];

    private static int Experience(int row) => 20 * row;

    private string Icon(string stem, int row) => $"{plan.Art}/{stem}-{row + 1}";

    /// <summary>
    /// Row 0 is free, and the second upgrade costs four times the first. In restaurant 1, which
    /// starts at level 15, a thing from level 17 costs 30 + 10 + 20 = 60, then 240.
    /// </summary>
    private int Cost(int from, int row) => row * row * (30 + 5 * (from - plan.FirstLevel) + RestaurantPrice());

    /// <summary>
    /// Gives 0, 20 and 40 for restaurants 0 to 2, stays at 40 up to restaurant 6, then adds 15 for
    /// each one after: 55 for restaurant 7.
    /// </summary>
    private int RestaurantPrice() => 20 * Math.Min(plan.Index, 2) + 15 * Math.Max(plan.Index - RestaurantsAtOnePrice, 0);

    /// <summary>The first upgrade is for sale with the thing itself.</summary>
    private Level Unlock(int from, int row) =>
        new() { levelIndex = 1 + (row < UpgradeRows - 1 ? from : plan.TopUpgradeLevel(from)) };
}

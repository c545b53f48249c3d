namespace Rivuzav.Workshop;

/// <summary>Makes the three parts of a restaurant's levels from its plan. The same plan always gives the same parts.</summary>
internal sealed class PartMaker(RestaurantPlan plan)
{
    private const int FirstLevelWithPacks = 6;
    private const int FirstVariedLevel = 7;
    private const int FirstLimitedLevel = 14;
    private const int SecondsPerCustomer = 4;
    private const int LevelsThatADishIsNew = 2;
    private const float TimedShare = 0.82f;

    /// <summary>No goal asks for more than this share of what a part could bring, so that a slip can be made good.</summary>
    private const float MostShare = 0.95f;

    /// <summary>An upgrade is expected to be bought within this fraction (1 in so many) of a restaurant's levels.</summary>
    private const float UpgradePace = 3;

    /// <summary>How much goals climb, beyond the goal share, by the last level at which customers wait long.</summary>
    private const float PatientClimb = 0.12f;

    /// <summary>Where customers wait less, each orders fewer dishes by this factor.</summary>
    private const float ShortPatienceLoad = 0.9f;

    /// <summary>
    /// Goals from level to level of each six, so that a hard one is followed by an easier one. The third is easy, since it
    /// is where a restaurant's customers first wait less; the sixth, a box's last, is as hard as the second.
    /// </summary>
    private static readonly float[] Waves = [0.96f, 1.03f, 0.94f, 1.01f, 0.97f, 1.03f];

    /// <summary>
    /// What short patience takes off each kind of goal: likes most, since a like needs a whole order served while the
    /// customer is still happy.
    /// </summary>
    private static readonly Dictionary<Goal, float> ShortPatienceGoals = new()
    {
        [Goal.Coins] = 0.93f,
        [Goal.Dishes] = 0.92f,
        [Goal.Likes] = 0.84f,
    };

    /// <summary>What combos are expected to add to the prices, at a restaurant's first level and at its last.</summary>
    private static readonly float[] ComboBonus = [1.05f, 1.13f];

    /// <summary>Likes are harder to earn than dishes, so their goals are lower by this factor.</summary>
    private static readonly float[] LikeShare = [0.85f, 0.92f];

    private static readonly Goal[] Goals = [Goal.Coins, Goal.Dishes, Goal.Coins, Goal.Likes, Goal.Coins, Goal.Dishes, Goal.Likes];

    private static readonly Limit[] Limits =
        [
            Limit.None, Limit.None, Limit.Burn, Limit.None, Limit.None,
            Limit.Leave, Limit.None, Limit.Discard, Limit.None, Limit.None,
        ];

    public LevelConfig Level(int level)
    {
        int keyPart = plan.Fixed.FirstOrDefault(part => part.Level == level && part.Key)?.Part ?? 0;
        return new LevelConfig
        {
            levelIndex = level,
            isRepeat = (level - plan.FirstLevel) % 6 == 2,
            levelParts = [.. Enumerable.Range(0, LevelConfig.PartCount).Select(part => Part(level, part, part == keyPart))],
        };
    }

    private static float Along(float[] range, float progress) => float.Lerp(range[0], range[1], progress);

    private LevelPart Part(int level, int part, bool hasKey)
    {
        FixedPart shape = plan.Fixed.FirstOrDefault(one => one.Level == level && one.Part == part) ?? UsualShape(level, part);
        float progress = Math.Clamp(plan.ProgressAt(level) + 0.03f * part, 0, 1);
        int position = level - plan.FirstLevel;
        bool isPatient = position < Character.FirstLevelOfShortPatience;
        Goal goal = shape.Goal ?? Goal.Coins;
        int customers = shape.Customers ?? (int)MathF.Round(Along(plan.Customers, progress)) + part;
        int room = 3 * customers - (level >= FirstLevelWithPacks ? 2 : 0);
        float perCustomer = Along(plan.DishesPerCustomer, progress) * (isPatient ? 1 : ShortPatienceLoad);
        int dishCount = Math.Clamp((int)MathF.Round(customers * perCustomer), customers, room);
        DishInfo[] dishes = Pool(level, part, dishCount, shape.With);

        float pressure = Along(plan.GoalShare, progress)
            * Waves[position % Waves.Length]
            * Climb(position)
            * (isPatient ? 1 : ShortPatienceGoals[goal]);
        float share = Math.Min(pressure, MostShare) * (shape.Timed ? TimedShare : 1);
        float takings = dishes.Sum(dish => dish.count * Price(dish.foodIndex, level)) * Along(ComboBonus, progress);
        var target = new LevelTarget
        {
            timeLimit = shape.Timed ? (customers * SecondsPerCustomer + 9) / 5 * 5 : 0,
            leaveCount = shape.Limit == Limit.Leave ? 1 : 0,
            overCookedCount = shape.Limit == Limit.Burn ? 1 : 0,
            discardCount = shape.Limit == Limit.Discard ? 1 : 0,
            coin = goal == Goal.Coins ? (int)(share * takings) : 0,
            dishCount = goal == Goal.Dishes ? (int)(share * dishCount) : 0,
            likesCount = goal == Goal.Likes ? (int)(Along(LikeShare, progress) * share * customers) : 0,
        };
        return new LevelPart
        {
            winTarget = target,
            customerCount = shape.Timed ? 0 : customers,
            reward = new Reward { hasKey = hasKey },
            dishes = dishes,
        };
    }

    /// <summary>Goals climb over the levels at which customers wait long, and hold from there.</summary>
    private static float Climb(int position)
    {
        const int lastPatient = Character.FirstLevelOfShortPatience - 1;
        return 1 + PatientClimb * Math.Min(position, lastPatient) / lastPatient;
    }

    private static FixedPart UsualShape(int level, int part)
    {
        int turn = level * LevelConfig.PartCount + part;
        return level < FirstVariedLevel
            ? new FixedPart(level, part, part == 1 ? Goal.Dishes : Goal.Coins)
            : new FixedPart(
                level,
                part,
                Goals[turn % Goals.Length],
                level < FirstLimitedLevel ? Limit.None : Limits[turn % Limits.Length],
                Timed: turn % 4 == 1);
    }

    /// <summary>Deals the dishes out in turn over the menu, on which a new dish stands twice.</summary>
    private DishInfo[] Pool(int level, int part, int count, int? with)
    {
        var menu = new List<int>();
        foreach ((int id, DishPlan dish) in plan.Dishes.Index())
        {
            int age = level - plan.FirstLevelOf(dish);
            if (age >= 0 && !dish.HalfMade && (with is null || dish.Of.Contains(with.Value)))
            {
                menu.InsertRange(age < LevelsThatADishIsNew ? 0 : menu.Count, age < LevelsThatADishIsNew ? [id, id] : [id]);
            }
        }

        int start = count < menu.Count ? 0 : level + part;
        return
        [
            .. Enumerable.Range(start, count).CountBy(turn => menu[turn % menu.Count])
                .OrderBy(line => line.Key)
                .Select(line => new DishInfo(line.Key, line.Value)),
        ];
    }

    /// <summary>What a dish pays with the upgrades that a player can be expected to have.</summary>
    private float Price(int dish, int level) => plan.Dishes[dish].Of.Select(food => plan.Foods[food]).Sum(food =>
    {
        float Bought(int forSaleFrom) => Math.Clamp(UpgradePace * (level - forSaleFrom) / plan.LevelCount, 0, 1);

        return food.Coins[0]
            + (food.Coins[1] - food.Coins[0]) * Bought(food.From)
            + (food.Coins[2] - food.Coins[1]) * Bought(plan.TopUpgradeLevel(food.From));
    });
}

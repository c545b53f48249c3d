namespace Rivuzav.Kitchen;

/// <summary>Deals the dishes of a level part out into orders of one to three entries: dish ids and surprise packs.</summary>
public sealed class OrderBook
{
    public const int GoldPack = -1;
    public const int SliverPack = -2;

    private const int MostEntries = 3;
    private const int FirstLevelWithGoldPack = 6;

    /// <summary>The first orders of part 0 on the levels that teach something.</summary>
    private static readonly Dictionary<int, int[][]> Scripted = new()
    {
        [0] = [[0], [1]],
        [1] = [[2]],
        [2] = [[3]],
        [4] = [[4]],
        [7] = [[5, 5]],
        [12] = [[2, 2, 2]],
        [15] = [[0]],
        [17] = [[3]],
        [19] = [[1]],
        [23] = [[5]],
        [26] = [[7]],
        [29] = [[6]],
        [171] = [[0], [2]],
        [176] = [[3]],
        [181] = [[1]],
        [186] = [[5]],
        [191] = [[8]],
        [196] = [[6]],
        [201] = [[7]],
    };

    /// <summary>Where the dishes that leave the pool for the scripted orders are not those orders' own.</summary>
    private static readonly Dictionary<int, int[]> TakenInstead = new() { [0] = [2, 1], [1] = [0] };

    private readonly LevelPart part;
    private readonly List<int> foods = [];
    private readonly List<List<int>> orders = [];
    private bool hasGoldPack;
    private bool hasSliverPack;

    public OrderBook(LevelPart part, int level, int partIndex)
    {
        this.part = part;
        SurpriseGoldData? gold = Player.Gifts.surpriseGoldData;
        hasGoldPack = level >= FirstLevelWithGoldPack && (IsTimed ? gold is null : gold?.isFirstShowed != true);
        hasSliverPack = Player.Gifts.surpriseSilverData?.CanShowPack() == true;
        if (!IsTimed)
        {
            InitFoodList(partIndex == 0 ? level : -1);
        }
    }

    private bool IsTimed => part.customerCount <= 0;

    public static IEnumerable<int> ScriptedDishes(int level) => Scripted.GetValueOrDefault(level, []).SelectMany(order => order);

    /// <summary>The next customer's order. Customers added by a continue get one drawn afresh.</summary>
    public List<int> GetCustomerFoods()
    {
        if (orders.Count == 0 && IsTimed)
        {
            SetTimerFoods();
        }

        if (orders.Count == 0)
        {
            return Draw(Chance.Range(1, MostEntries + 1));
        }

        List<int> order = orders[0];
        orders.RemoveAt(0);
        if (IsTimed)
        {
            GivePack(order, GoldPack, ref hasGoldPack);
            GivePack(order, SliverPack, ref hasSliverPack);
        }

        return order;
    }

    private static void GivePack(List<int>? order, int pack, ref bool isDue)
    {
        if (isDue && order?.Count < MostEntries)
        {
            order.Add(pack);
            isDue = false;
        }
    }

    private void InitFoodList(int level)
    {
        ResetFood();
        int[][] scripted = Scripted.GetValueOrDefault(level, []);
        orders.AddRange(scripted.Select(order => order.ToList()));
        foreach (int dish in TakenInstead.GetValueOrDefault(level) ?? ScriptedDishes(level))
        {
            foods.Remove(dish);
        }

        while (orders.Count < part.customerCount)
        {
            orders.Add(Draw(1));
        }

        SpreadLeftovers(() => GetRandomCusFood(scripted.Length));
        CheckAndAddGoldPack();
        CheckAndAddSliverPack();
    }

    /// <summary>The order for a leftover dish, which is a scripted one only when the first that is drawn is full.</summary>
    private List<int>? GetRandomCusFood(int randomStart)
    {
        List<int>? first = orders.ElementAtOrDefault(Chance.Range(randomStart, orders.Count));
        return first?.Count < MostEntries ? first : AnyWithRoom();
    }

    private void CheckAndAddGoldPack() => GivePack(hasGoldPack ? AnyWithRoom() : null, GoldPack, ref hasGoldPack);

    private void CheckAndAddSliverPack() => GivePack(hasSliverPack ? AnyWithRoom() : null, SliverPack, ref hasSliverPack);

    private void SetTimerFoods()
    {
        ResetFood();
        int count = (2 * part.winTarget.timeLimit - 10) / 7;
        int pool = foods.Count;
        for (int i = 0; i < count; i++)
        {
            orders.Add(Draw(MostEntries * count < pool ? MostEntries : 1));
        }

        if (count <= pool)
        {
            SpreadLeftovers(GetRandomTimerFoods);
        }
    }

    /// <summary>The timed order that takes a leftover dish: any with room.</summary>
    private List<int>? GetRandomTimerFoods() => AnyWithRoom();

    private void SpreadLeftovers(Func<List<int>?> chooseOrder)
    {
        while (foods.Count > 0 && chooseOrder() is { } order)
        {
            order.AddRange(Draw(1));
        }
    }

    private List<int>? AnyWithRoom() =>
        orders.FindAll(order => order.Count < MostEntries) is { Count: > 0 } open ? Chance.Pick(open) : null;

    private void ResetFood()
    {
        foods.Clear();

        // In loops: the library's queries over numbers would be compiled in the frame that first deals the orders.
        foreach (DishInfo line in part.dishes)
        {
            for (int copy = 0; copy < line.count; copy++)
            {
                foods.Add(line.foodIndex);
            }
        }
    }

    private List<int> Draw(int count)
    {
        var dishes = new List<int>();
        while (dishes.Count < count)
        {
            if (foods.Count == 0)
            {
                ResetFood();
            }

            int index = Chance.Range(0, foods.Count);
            dishes.Add(foods[index]);
            foods.RemoveAt(index);
        }

        return dishes;
    }
}

using System.Text.Json;

namespace Rivuzav.Workshop;

/// <summary>
/// The short description in content/restaurants from which a restaurant's tables are made. Level numbers count from 0 over
/// all restaurants. A pair of numbers runs from the restaurant's first level to its last.
/// </summary>
internal sealed record RestaurantPlan(
    string Name,
    string Art,
    string[] Hats,
    float[] Customers,
    float[] DishesPerCustomer,
    float[] GoalShare,
    FoodPlan[] Foods,
    MachinePlan[] Machines,
    DishPlan[] Dishes,
    FixedPart[] Fixed)
{
    private const int FirstRestaurantLevels = 15;
    private const int Levels = 30;

    private static readonly JsonSerializerOptions Format = new(Bundle.TableFormat)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public int Index { get; init; }

    public int FirstLevel => Index == 0 ? 0 : FirstRestaurantLevels + Levels * (Index - 1);

    public int LevelCount => Index == 0 ? FirstRestaurantLevels : Levels;

    public int MainLevelCount => Index == 0 ? 9 : 12;

    public static List<RestaurantPlan> LoadAll() =>
        [.. ContentFolder.Names("restaurants", ".json").Select(Load).OrderBy(plan => plan.Index)];

    /// <summary>0 at the first level and 1 at the last.</summary>
    public float ProgressAt(int level) => (level - FirstLevel) / (LevelCount - 1f);

    /// <summary>The level from which a dish can be ordered.</summary>
    public int FirstLevelOf(DishPlan dish) => Math.Max(dish.From, dish.Of.Max(food => Foods[food].From));

    /// <summary>
    /// The level from which a thing's second upgrade is for sale: halfway from its own first level to the last.
    /// </summary>
    public int TopUpgradeLevel(int from) => (from + FirstLevel + LevelCount) / 2;

    private static RestaurantPlan Load(string name)
    {
        string text = File.ReadAllText(ContentFolder.PathOf($"restaurants/{name}.json"));
        return JsonSerializer.Deserialize<RestaurantPlan>(text, Format)! with { Index = int.Parse(name) };
    }
}

/// <summary>An ingredient. Its icons are the sprites Icon-1 to Icon-3; its coins go by upgrade level.</summary>
internal sealed record FoodPlan(string Name, string Icon, int From, int[] Coins);

internal sealed record MachinePlan(string Name, string Icon, int From, int[] Seconds, int[] Count);

/// <summary>A recipe. A half-made one may lie on a plate, but nobody orders it.</summary>
internal sealed record DishPlan(int[] Of, int From = 0, bool HalfMade = false);

/// <summary>What a tutorial fixes about one part. <paramref name="With"/> keeps only the dishes with that ingredient.</summary>
internal sealed record FixedPart(
    int Level,
    int Part = 0,
    Goal? Goal = null,
    Limit Limit = Limit.None,
    bool Timed = false,
    bool Key = false,
    int? Customers = null,
    int? With = null);

internal enum Goal
{
    Coins,
    Dishes,
    Likes,
}

internal enum Limit
{
    None,
    Leave,
    Burn,
    Discard,
}

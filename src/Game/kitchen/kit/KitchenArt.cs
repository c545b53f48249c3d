namespace Rivuzav.Kitchen;

/// <summary>The sprites and rigs under one restaurant's folder.</summary>
public sealed class KitchenArt(string folder)
{
    private const int UpgradeLevels = 3;

    public static Sprite Shared(string name) => Sprites.Get($"kitchen/shared/{name}");

    public Sprite One(string name) => Sprites.Get($"{folder}/{name}");

    /// <summary>The sprites NAME-1 to NAME-3, by upgrade level.</summary>
    public Sprite[] Levels(string name) => [.. Enumerable.Range(1, UpgradeLevels).Select(level => One($"{name}-{level}"))];

    /// <summary>One sprite for every upgrade level.</summary>
    public Sprite[] Same(string name) => [.. Enumerable.Repeat(One(name), UpgradeLevels)];

    /// <summary>The sprites LOOK-cooking, LOOK-done and LOOK-burnt, by upgrade level.</summary>
    public CookLooks Cooked(string look) => Cooked(look, Levels);

    /// <summary>The sprites LOOK-cooking, LOOK-done and LOOK-burnt, the same at every upgrade level.</summary>
    public CookLooks CookedSame(string look) => Cooked(look, Same);

    /// <summary>What a skillet that takes several foods shows of one: its looks LOOK-cooking, LOOK-done and LOOK-burnt.</summary>
    public BBQCooker.CookFoodItem Cooked(int food, string look)
    {
        (Sprite[] cooking, Sprite[] done, Sprite[] burnt) = Cooked(look);
        return new(food, cooking, done, burnt);
    }

    /// <summary>A rig of this restaurant, or any other by a name with a slash.</summary>
    public RigData Rig(string name) => Rigs.Get(name.Contains('/') ? name : $"{folder}/{name}");

    private static CookLooks Cooked(string look, Func<string, Sprite[]> sprites) =>
        new(sprites($"{look}-cooking"), sprites($"{look}-done"), sprites($"{look}-burnt"));
}

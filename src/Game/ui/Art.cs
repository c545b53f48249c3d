namespace Rivuzav.Ui;

/// <summary>Short ways to the sprites that every screen uses.</summary>
public static class Art
{
    private static readonly string[] AccentNames = [.. Enum.GetNames<Accent>().Select(name => name.ToLowerInvariant())];

    public static Sprite Icon(string name) => Sprites.Get($"ui/icons/{name}");

    /// <summary>A piece of the kit's sheet.</summary>
    public static Sprite Piece(string name) => Sprites.Get($"ui/kit/{name}");

    public static Sprite Piece(string name, Accent accent) => Piece($"{name}-{AccentNames[(int)accent]}");

    /// <summary>The coin of a map.</summary>
    public static Sprite Coin(int map) => Icon($"coin-{map}");

    /// <summary>A heap of a map's coins.</summary>
    public static Sprite CoinPile(int map) => Sprites.Get($"ui/piles/coins-3-{map}");

    public static Sprite Reward(RewardType type) => Sprites.Get($"ui/rewards/{type}");
}

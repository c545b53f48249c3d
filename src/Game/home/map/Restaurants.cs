using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>What the map and its popups ask about restaurants, which they know by their total index.</summary>
internal static class Restaurants
{
    /// <summary>The furthest restaurant of a map.</summary>
    public static int FurthestOn(int map) =>
        GameManager.Instance.TotalResIndex(map, Progress.mapList.GrownAt(map).currRestaurant);

    /// <summary>The keys that open a restaurant, which are those that complete the one before it.</summary>
    public static int KeysToOpen(int restaurant) => Values.GetMapConfig(restaurant - 1).totalKeyCount;

    public static string NameKey(int restaurant) =>
        Values.IsActiveRestaurant(restaurant) ? Values.GetMapConfig(restaurant).rusteruantName : "Coming soon";
}

/*
 * Tests the map list as a whole, then each map with its restaurants, and then looks the other way,
 * for scenery and restaurant tables that no map accounts for. The two directions complement each
 * other: the first finds what a listed map lacks, the second what exists without being listed.
 * Messages take their subject from Subject, so it is set anew before each group of rules.
 */
namespace Rivuzav.Workshop;

/// <summary>
/// The map tables agree with everything that knows the maps: their scenery, their pictures, their houses and the restaurants'
/// own tables. Every restaurant with tables lies on a map.
/// </summary>
internal sealed class MapCheck : RuleCheck
{
    private const string MapBundle = "prefabs/map/map";

    private static readonly string[] SheetSprites = ["backdrop", "thumbnail", "thumbnail-locked"];

    protected override void Apply(HeadlessGame game)
    {
        GlobalValues values = game.Values;
        List<MapListConfig> maps = values.MapLists;
        Subject = "The maps";
        Must(maps.Count > 0, "there must be a map");
        Must(maps.Count <= values.maxMapCount, $"there may be at most {values.maxMapCount}");
        Must(
            values.LastPlayableRestaurant <= values.maxRestaurantIndex,
            $"they may hold {values.maxRestaurantIndex + 1} restaurants");
        foreach ((int index, MapListConfig map) in maps.Index())
        {
            CheckMap(index, map, isLast: index == maps.Count - 1, values);
        }

        // Starts from the layouts that exist, to find scenery whose map has been left out of the
        // list.
        foreach (string bundle in Layouts.All.Keys.Select(key => key.Bundle).Where(bundle => bundle.StartsWith(MapBundle)))
        {
            Subject = $"The scenery of {bundle}";
            // What follows the prefix must be a number below the map count: with 3 maps, 0 to 2
            // pass, while 3 or a suffix with letters fails.
            Must(int.TryParse(bundle[MapBundle.Length..], out int index) && index < maps.Count, "it must have a map table");
        }

        // Looks past the restaurants that the maps hold, up to one beyond the highest index
        // allowed. With 4 as the last playable and 6 as the highest, it tries 5, 6 and 7.
        for (int restaurant = values.LastPlayableRestaurant + 1; restaurant <= values.maxRestaurantIndex + 1; restaurant++)
        {
            Subject = $"Restaurant {restaurant}";
            Must(!values.HasMapConfig(restaurant), "it has levels, so a map must list it");
        }
    }

    private void CheckMap(int index, MapListConfig map, bool isLast, GlobalValues values)
    {
        Subject = $"Map {index}";
        // The numbers are local to the map, so each map starts again at 0. The count is tested
        // apart because an empty list would equal the empty range.
        Must(
            map.restaurants.Count > 0 && map.restaurants.SequenceEqual(Enumerable.Range(0, map.restaurants.Count)),
            "it must number its restaurants 0, 1, ... in order");
        Must(map.houses.Length == map.restaurants.Count, "it must have a house for each restaurant");
        Must(map.name.Length > 0 && !string.IsNullOrWhiteSpace(Words.Of(map.name)), "its name must have a text");
        Must(Layouts.Find($"{MapBundle}{index}", $"Map{index}") is not null, "it must have its scenery");
        Must(
            SheetSprites.All(name => Sprites.Find($"{map.sheet}/{name}") is not null),
            "its sheet must have a backdrop and both thumbnails");
        Must(Sprites.Find($"ui/icons/coin-{index}") is not null, "it must have a coin of its own");
        // A missing spot passes here, as a map before the last needs no building site; the next
        // rule demands one of the last map.
        Must(
            map.houses.Append(map.comingSoon).All(spot => spot is null || IsOnScreen(spot)),
            "its houses must stand on the screen");
        // Past the last restaurant, even of the whole game, the last box leads to the building site.
        Must(!isLast || map.comingSoon is not null, "as the last map, it must have a place for the building site");

        // Turns the map's restaurant 0 into its number in the whole game. The others follow
        // without gaps, so a map of 3 that starts at 5 covers 5, 6 and 7.
        int first = GameManager.Instance.TotalResIndex(index, 0);
        foreach (int restaurant in Enumerable.Range(first, map.restaurants.Count))
        {
            Subject = $"Restaurant {restaurant} of map {index}";
            Must(values.HasMapConfig(restaurant), "it must have levels");
            Must(
                values.GetFoodConfig(restaurant) is not null && values.GetMechineConfig(restaurant) is not null,
                "it must have foods and machines");
            Must(
                Sprites.Find($"maps/houses/house-{restaurant}") is not null
                && Sprites.Find($"maps/houses/house-{restaurant}-locked") is not null,
                "it must have a house, open and locked");
        }
    }

    /// <summary>
    /// The edges count as on the screen, and only the spot's own point is tested, not the size of
    /// its picture.
    /// </summary>
    private static bool IsOnScreen(MapSpot spot) => spot is { x: >= 0 and <= Screen.Width, y: >= 0 and <= Screen.Height };
}

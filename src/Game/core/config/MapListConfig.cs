namespace Rivuzav.Core;

/// <summary>
/// One world map: its restaurants by their local numbers, and what the map screen and the map list show of it. Everything that
/// knows the maps reads them from these tables.
/// </summary>
public sealed class MapListConfig
{
    public List<int> restaurants = [];

    /// <summary>The key of the map's name.</summary>
    public string name = "";

    /// <summary>The sprite sheet with the map's backdrop and its thumbnails in the map list.</summary>
    public string sheet = "";

    /// <summary>Where each restaurant's house stands, in the order of <see cref="restaurants"/>.</summary>
    public MapSpot[] houses = [];

    /// <summary>Where the building site stands while this is the last map that has restaurants.</summary>
    public MapSpot? comingSoon;
}

/// <summary>A place on a map's sheet, from its top left corner, y down.</summary>
public sealed class MapSpot
{
    public float x;
    public float y;
}

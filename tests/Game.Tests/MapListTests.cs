/*
 * Runs the content check against altered copies of the game's content and looks for the exact
 * problem texts it should report. A test builds the text of one map table, WithMapTable assembles
 * a temporary content folder around it, and the static ContentFolder.Root is pointed there before
 * MapCheck runs. Everything but the altered table is a symbolic link to the game's own content, so
 * a copy costs little. Dispose points the root back and removes the folder.
 */
using System.Text.Json.Nodes;

namespace Rivuzav.Game.Tests;

/// <summary>The content check finds every way in which the map tables and the rest of the game disagree.</summary>
public sealed class MapListTests : IDisposable
{
    /// <summary>
    /// A sound table for map 1, with one house for each of its four restaurants. The tests cut or
    /// swap exact pieces of this text, so its spacing must match the strings in the test data.
    /// </summary>
    private const string Lanterns = """
        { "restaurants": [0, 1, 2, 3], "name": "Lantern Quarter", "sheet": "maps/lanterns",
          "houses": [{ "x": 250, "y": 575 }, { "x": 350, "y": 322 }, { "x": 770, "y": 322 }, { "x": 1040, "y": 332 }],
          "comingSoon": { "x": 880, "y": 590 } }
        """;

    /// <summary>The game's 25 restaurants end with this one.</summary>
    private const int LastRestaurant = 24;

    private const int MaxMaps = 6;

    /// <summary>
    /// Read before a test here redirects the root, because the folder builder needs it first.
    /// Dispose relies on it to put the root back.
    /// </summary>
    private static readonly string OwnContent = ContentFolder.Root;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each case gets an empty folder of its
    /// own.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("rivuzav-maps-").FullName;

    public void Dispose()
    {
        ContentFolder.Root = OwnContent;
        // A recursive delete removes the symbolic links themselves and leaves the content they
        // point to.
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// A null cut takes map 1's table away altogether, which must be reported twice over:
    /// restaurant 3 loses its map, and the scenery loses its table. The other cases spoil a single
    /// piece of the sound table; dropping one house, for instance, leaves three for four
    /// restaurants.
    /// </summary>
    [Theory]
    [InlineData("MapItem1", null, "Restaurant 3: it has levels, so a map must list it.")]
    [InlineData("MapItem1", null, "The scenery of prefabs/map/map1: it must have a map table.")]
    [InlineData("MapItem1", "{ \"x\": 250, \"y\": 575 }, ", "Map 1: it must have a house for each restaurant.")]
    [InlineData("MapItem1", "\"maps/lanterns\"", "Map 1: its sheet must have a backdrop and both thumbnails.")]
    [InlineData("MapItem1", "1040", "Map 1: its houses must stand on the screen.")]
    [InlineData("MapItem1", "\"Lantern Quarter\"", "Map 1: its name must have a text.")]
    [InlineData("MapItem1", "[0, 1, 2, 3]", "Map 1: it must number its restaurants 0, 1, ... in order.")]
    public void EachDisagreementIsFound(string item, string? cut, string problem)
    {
        string? table = cut is null ? null : Lanterns.Replace(cut, Replacement(cut), StringComparison.Ordinal);

        ContentFolder.Root = WithMapTable(item, table);

        Assert.Contains(problem, ContentChecks.FindProblems(nameof(MapCheck)));
    }

    [Fact]
    public void TheLastMapNeedsAPlaceForTheBuildingSite()
    {
        int last = MapTables().Count - 1;
        // Renaming the key keeps the JSON valid, so the missing place is the one thing that
        // changes.
        string table = File.ReadAllText(MapTablePath(last))
            .Replace("\"comingSoon\"", "\"formerSite\"", StringComparison.Ordinal);

        ContentFolder.Root = WithMapTable("MapItem" + last, table);

        Assert.Contains(
            $"Map {last}: as the last map, it must have a place for the building site.",
            ContentChecks.FindProblems(nameof(MapCheck)));
    }

    /// <summary>Once all six maps are there, one more is one too many.</summary>
    [Fact]
    public void AMapPastTheLastNeedsItsSceneryAndItsRestaurants()
    {
        List<JsonNode> maps = MapTables();
        int next = maps.Count;
        int firstRestaurant = maps.Sum(map => map["restaurants"]!.AsArray().Count);
        // The new map takes the restaurants that are still unlisted, but at least one. If the
        // present maps list 21, it takes 25 - 21 = 4 and ends with restaurant 21 + 4 - 1 = 24; if
        // they list all 25, it takes one, restaurant 25.
        int count = Math.Max(LastRestaurant + 1 - firstRestaurant, 1);
        string restaurants = string.Join(", ", Enumerable.Range(0, count));
        string table = $$"""{ "restaurants": [{{restaurants}}], "name": "Harbour", "sheet": "maps/harbour" }""";

        ContentFolder.Root = WithMapTable("MapItem" + next, table);

        List<string> problems = ContentChecks.FindProblems(nameof(MapCheck)).ToList();
        Assert.Contains($"Map {next}: it must have its scenery.", problems);
        Assert.Contains($"Restaurant {firstRestaurant + count - 1} of map {next}: it must have levels.", problems);
        // Compares both ways: with six maps present, next is 6 and the limit must be reported, and
        // with fewer it must not be.
        Assert.Equal(next >= MaxMaps, problems.Contains($"The maps: there may be at most {MaxMaps}."));
    }

    [Fact]
    public void TheGamesOwnMapsAgree() => Assert.Empty(ContentChecks.FindProblems(nameof(MapCheck)));

    private static string MapTablePath(int map) => Path.Combine(OwnContent, "bundles/configs/map", $"MapItem{map}.json");

    /// <summary>The game's own map tables, read as the game reads them: from the first up to the first missing one.</summary>
    private static List<JsonNode> MapTables()
    {
        var maps = new List<JsonNode>();
        while (File.Exists(MapTablePath(maps.Count)))
        {
            maps.Add(JsonNode.Parse(File.ReadAllText(MapTablePath(maps.Count)))!);
        }

        return maps;
    }

    /// <summary>
    /// Gives each cut a substitute that breaks one rule: 1400 for a house's x, swapped restaurant
    /// numbers, or an unknown name for a quoted text. Whatever matches no case is simply removed.
    /// </summary>
    private static string Replacement(string cut) => cut switch
    {
        "1040" => "1400",
        "[0, 1, 2, 3]" => "[0, 2, 1, 3]",
        ['"', ..] when cut.Contains(':') => "\"comingSoon\": null",
        ['"', ..] => "\"nowhere\"",
        _ => "",
    };

    /// <summary>The game's own content, with one map table replaced, added or, given none, taken away.</summary>
    private string WithMapTable(string item, string? json)
    {
        // Each call links one level of the tree except the folder that leads to the map tables.
        // That folder becomes a real one at the next level, since writing inside a linked folder
        // would change the game's own content.
        Mirror(OwnContent, root, "bundles");
        Mirror(Path.Combine(OwnContent, "bundles"), Path.Combine(root, "bundles"), "configs");
        Mirror(Path.Combine(OwnContent, "bundles/configs"), Path.Combine(root, "bundles/configs"), "map");
        string maps = Path.Combine(root, "bundles/configs/map");
        Directory.CreateDirectory(maps);
        foreach (string file in Directory.GetFiles(Path.Combine(OwnContent, "bundles/configs/map")))
        {
            // The altered table gets no link, because writing through one would overwrite the
            // game's own file.
            if (Path.GetFileNameWithoutExtension(file) != item)
            {
                File.CreateSymbolicLink(Path.Combine(maps, Path.GetFileName(file)), file);
            }
        }

        if (json is not null)
        {
            File.WriteAllText(Path.Combine(maps, item + ".json"), json);
        }

        return root;
    }

    /// <summary>
    /// Links the direct children of one folder into another, without descending. Folders and files
    /// need different calls, as Windows tells the two kinds of link apart.
    /// </summary>
    private static void Mirror(string from, string to, string leftOut)
    {
        Directory.CreateDirectory(to);
        foreach (string entry in Directory.GetFileSystemEntries(from).Where(entry => Path.GetFileName(entry) != leftOut))
        {
            string link = Path.Combine(to, Path.GetFileName(entry));
            if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(link, entry);
            }
            else
            {
                File.CreateSymbolicLink(link, entry);
            }
        }
    }
}

namespace Rivuzav.Game.Tests;

/// <summary>The content check finds every way in which the map tables and the rest of the game disagree.</summary>
public sealed class MapListTests : IDisposable
{
    private const string Lanterns = """
        { "restaurants": [0, 1, 2, 3], "name": "Lantern Quarter", "sheet": "maps/lanterns",
          "houses": [{ "x": 250, "y": 575 }, { "x": 350, "y": 322 }, { "x": 770, "y": 322 }, { "x": 1040, "y": 332 }],
          "comingSoon": { "x": 880, "y": 590 } }
        """;

    private static readonly string OwnContent = ContentFolder.Root;

    private readonly string root = Directory.CreateTempSubdirectory("rivuzav-maps-").FullName;

    public void Dispose()
    {
        ContentFolder.Root = OwnContent;
        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData("MapItem1", null, "Restaurant 3: it has levels, so a map must list it.")]
    [InlineData("MapItem1", null, "The scenery of prefabs/map/map1: it must have a map table.")]
    [InlineData("MapItem1", "{ \"x\": 250, \"y\": 575 }, ", "Map 1: it must have a house for each restaurant.")]
    [InlineData(
        "MapItem1",
        "\"comingSoon\": { \"x\": 880, \"y\": 590 }",
        "Map 1: as the last map, it must have a place for the building site.")]
    [InlineData("MapItem1", "\"maps/lanterns\"", "Map 1: its sheet must have a backdrop and both thumbnails.")]
    [InlineData("MapItem1", "1040", "Map 1: its houses must stand on the screen.")]
    [InlineData("MapItem1", "\"Lantern Quarter\"", "Map 1: its name must have a text.")]
    [InlineData("MapItem1", "[0, 1, 2, 3]", "Map 1: it must number its restaurants 0, 1, ... in order.")]
    [InlineData("MapItem2", "", "Map 2: it must have its scenery.")]
    [InlineData("MapItem2", "", "Restaurant 7 of map 2: it must have levels.")]
    public void EachDisagreementIsFound(string item, string? cut, string problem)
    {
        string? table = item switch
        {
            "MapItem2" => """{ "restaurants": [0, 1, 2, 3], "name": "Harbour", "sheet": "maps/harbour" }""",
            _ when cut is null => null,
            _ => Lanterns.Replace(cut, Replacement(cut), StringComparison.Ordinal),
        };

        ContentFolder.Root = WithMapTable(item, table);

        Assert.Contains(problem, ContentChecks.FindProblems(nameof(MapCheck)));
    }

    [Fact]
    public void TheGamesOwnMapsAgree() => Assert.Empty(ContentChecks.FindProblems(nameof(MapCheck)));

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
        Mirror(OwnContent, root, "bundles");
        Mirror(Path.Combine(OwnContent, "bundles"), Path.Combine(root, "bundles"), "configs");
        Mirror(Path.Combine(OwnContent, "bundles/configs"), Path.Combine(root, "bundles/configs"), "map");
        string maps = Path.Combine(root, "bundles/configs/map");
        Directory.CreateDirectory(maps);
        foreach (string file in Directory.GetFiles(Path.Combine(OwnContent, "bundles/configs/map")))
        {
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

/*
 * Checks how a Bundle turns JSON tables into objects, by generated readers, by reflection and by
 * reading ahead. The first test takes the real content, with one case per file found through
 * Tables, and compares both ways of reading. The others use a short literal, the built-in products
 * or a temporary folder. ContentFolder.Root is shared by the process, so Dispose puts back the
 * value kept in OwnContent before it deletes the folder.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rivuzav.Game.Tests;

public sealed class TableReaderTests : IDisposable
{
    private static readonly string OwnContent = ContentFolder.Root;

    /// <summary>
    /// Made anew for each test case, even for those that read the real content, and removed in
    /// Dispose.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("rivuzav-tables-").FullName;
    // The table files of the content, each with the type that the game reads it as.
    private static readonly (string Pattern, Type Type)[] Tables =
    [
        ("configs/map/MapItem*.json", typeof(MapListConfig)),
        ("configs/map/Map[0-9]*.json", typeof(MapConfig)),
        ("configs/foods/*/FoodConfig.json", typeof(FoodConfig)),
        ("configs/mechines/*/MechineConfig.json", typeof(MechineConfig)),
        ("configs/dailyreward/KeyPackConfig.json", typeof(KeyPackConfig)),
        ("configs/dailyreward/TaskConfig.json", typeof(TaskConfig)),
        ("configs/levelboxreward/*/Reward*.json", typeof(LevelBoxRewardConfig)),
        ("builtin/m_dinnerLevels.json", typeof(JsonDinner)),
        ("builtin/test_device.json", typeof(DeviceList)),
    ];

    /// <summary>
    /// The yardstick: it resolves types by reflection, reads public fields as well as properties
    /// and takes enums by name. It also writes both results out for the comparison.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public void Dispose()
    {
        ContentFolder.Root = OwnContent;
        Directory.Delete(root, recursive: true);
    }

    public static TheoryData<string> Files => [.. Tables.SelectMany(table => FilesOf(table.Pattern))];

    [Theory]
    [MemberData(nameof(Files))]
    public void AGeneratedReaderReadsATableAsReflectionDoes(string file)
    {
        Bundle.AddTableReaders(GameTables.Default);
        // Finds the type by looking for the pattern that lists this file, so the order of Tables
        // decides if two patterns match.
        Type type = Tables.First(table => FilesOf(table.Pattern).Contains(file)).Type;
        string text = File.ReadAllText(ContentFolder.PathOf(Path.Combine("bundles", file)));

        object generated = JsonSerializer.Deserialize(text, type, Bundle.TableFormat)!;
        object reflected = JsonSerializer.Deserialize(text, type, ByReflection)!;

        // Proves that the generated reader did the work. If the format fell back to reflection,
        // the comparison below would set reflection against itself and pass.
        Assert.Same(GameTables.Default, Bundle.TableFormat.GetTypeInfo(type).OriginatingResolver);
        // Comparing the written JSON covers nested objects and lists without any of the types
        // needing an Equals.
        Assert.Equal(
            JsonSerializer.Serialize(reflected, type, ByReflection),
            JsonSerializer.Serialize(generated, type, ByReflection));
    }

    [Fact]
    public void RemoteTargetsAreReadByTheGeneratedReadersAndTheProductsByReflection()
    {
        Bundle.AddTableReaders(GameTables.Default);
        // Holds a null entry, which must stay null in the array, and leaves out leaveCount, which
        // must read as 0.
        const string Targets = """{"resLevelConfig":[{"level":"1-1","coin":120,"timeLimit":90,"customerCount":8},null]}""";

        var targets = JsonSerializer.Deserialize<JsonLvelTartArr>(Targets, Bundle.TableFormat)!;
        Product[] products = Bundle.BuiltIn.Table<Product[]>("Products");
        using var rows = JsonDocument.Parse(Bundle.BuiltIn.Text("Products"));

        LevelTargetJs first = targets.resLevelConfig![0]!;
        Assert.Equal((120, 90, 8, 0), (first.coin, first.timeLimit, first.customerCount, first.leaveCount));
        Assert.Null(targets.resLevelConfig[1]);
        Assert.IsType<DefaultJsonTypeInfoResolver>(Bundle.TableFormat.GetTypeInfo(typeof(Product[])).OriginatingResolver);
        // Pairs each product with its JSON row by position. Where the row does not mention
        // marksBuyer, the product must have it as true, not as the bool default of false.
        Assert.All(
            products.Where((product, i) => !rows.RootElement[i].TryGetProperty(nameof(product.marksBuyer), out _)),
            product => Assert.True(product.marksBuyer));
    }

    [Fact]
    public async Task ATableReadAheadIsTakenByItsFirstReadAloneAndABrokenOneFailsInItsTurn()
    {
        ContentFolder.Root = root;
        // The folder has to exist before Bundle.Open, which can return null.
        string folder = Directory.CreateDirectory(Path.Combine(root, "bundles", "spots")).FullName;
        File.WriteAllText(Path.Combine(folder, "Spot.json"), """{"x":1,"y":2}""");
        File.WriteAllText(Path.Combine(folder, "Broken.json"), """{"x":""");
        Bundle spots = Bundle.Open("spots")!;

        // Reading ahead must swallow the failure of Broken until its table is asked for; otherwise
        // this line would throw.
        await Bundle.ReadTablesAhead([("spots", "Spot", typeof(MapSpot)), ("spots", "Broken", typeof(MapSpot))]);
        // Changes the file after the read ahead. The first Table call hands out the stored (1, 2)
        // and uses it up, so the second goes back to the disk and gets (3, 4).
        File.WriteAllText(Path.Combine(folder, "Spot.json"), """{"x":3,"y":4}""");

        Assert.Equal((1, 2), Spot(spots.Table<MapSpot>("Spot")));
        Assert.Equal((3, 4), Spot(spots.Table<MapSpot>("Spot")));
        Assert.Throws<ContentException>(() => spots.Table<MapSpot>("Broken"));
    }

    private static (float, float) Spot(MapSpot spot) => (spot.x, spot.y);

    private static IEnumerable<string> FilesOf(string pattern)
    {
        string folder = Path.GetDirectoryName(pattern)!;
        string bundles = ContentFolder.PathOf("bundles");
        IEnumerable<string> folders = folder.Contains('*')
            ? Directory.GetDirectories(Path.Combine(bundles, Path.GetDirectoryName(folder)!), Path.GetFileName(folder))
            : [Path.Combine(bundles, folder)];
        return folders
            .SelectMany(found => Directory.GetFiles(found, Path.GetFileName(pattern)))
            .Select(found => Path.GetRelativePath(bundles, found))
            .Order(StringComparer.Ordinal);
    }
}

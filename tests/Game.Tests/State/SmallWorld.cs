/*
 * Builds a cut-down content folder once per process and runs a headless game on it, as a base
 * class for tests. The static initializer links the game's own folders into a temporary one and
 * writes small tables where the configs would be. The constructor points ContentFolder.Root there
 * before it starts the game, and Dispose ends the game before it points Root back. Root is static,
 * so it is shared with tests that use the game's own content.
 */
using System.Text.Json;

namespace Rivuzav.Game.Tests;

/// <summary>
/// A headless game on small tables: two maps of two restaurants, each with two main levels and a box of two. Level L has its
/// key on part L mod 3. All other content is the game's own.
/// </summary>
public abstract class SmallWorld : IDisposable
{
    /// <summary>
    /// Must stay above SmallContent: static fields are initialized in the order they are written,
    /// and BuildContent reads this one.
    /// </summary>
    private static readonly string OwnContent = ContentFolder.Root;
    private static readonly string SmallContent = BuildContent();

    protected SmallWorld()
    {
        ContentFolder.Root = SmallContent;
        Game = new HeadlessGame();
    }

    protected static GameManager Manager => GameManager.Instance;

    protected HeadlessGame Game { get; }

    /// <summary>
    /// Looked up through Game on each use and not stored, so that a test sees what the game holds
    /// after a restart.
    /// </summary>
    protected SaveManager Saves => Game.Saves;

    protected GlobalValues Values => Game.Values;

    protected AccountData Account => Saves.AccountData;

    protected GiftData Gifts => Saves.GiftData;

    public void Dispose()
    {
        Game.Dispose();
        ContentFolder.Root = OwnContent;
        GC.SuppressFinalize(this);
    }

    protected static string SavePath(string name) => Util.SavePath(name);

    /// <summary>
    /// Reads the file itself and not the game's copy in memory, so a test can tell what was really
    /// saved.
    /// </summary>
    protected static T OnDisk<T>(string name)
        where T : class => SaveFile.Read<T>(SavePath(name))!;

    /// <summary>Starts the game again after <paramref name="meddle"/> has had the files to itself.</summary>
    protected void RestartAfter(Action meddle, TimeSpan away = default)
    {
        // The flush comes first, so that meddle works on files that are up to date and no earlier
        // save is left to overwrite its changes.
        SaveManager.Flush();
        meddle();
        Game.Restart(away, crash: true);
    }

    /// <summary>Stands in for the analytics service from now on, and collects the events of one name.</summary>
    protected static List<string> Reports(string name)
    {
        // The returned list is live: it grows as events are logged. A second call replaces the
        // listener, and the list from the first call then stops growing.
        var reports = new List<string>();
        Outside.Analytics = new Listener(name, reports);
        return reports;
    }

    private static string BuildContent()
    {
        // Several test processes run side by side, so each has a folder of its own.
        string root = Directory.CreateTempSubdirectory("rivuzav-small-").FullName;
        // A recursive delete removes the symbolic links themselves and does not follow them, so
        // the game's own content stays.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(root, recursive: true);

        // Only bundles and bundles/configs become real folders; their sibling folders are links.
        // Were configs a link too, the tables written below would land in the game's own content.
        LinkAllBut("bundles", OwnContent, root);
        LinkAllBut("configs", Path.Combine(OwnContent, "bundles"), Path.Combine(root, "bundles"));

        void Write(string table, string json) =>
            AtomicFile.Write($"{root}/bundles/configs/{table}.json", System.Text.Encoding.UTF8.GetBytes(json));

        Write("map/MapItem0", """
            { "restaurants": [0, 1], "name": "Harbour", "sheet": "maps/harbour",
              "houses": [{ "x": 290, "y": 505 }, { "x": 530, "y": 312 }], "comingSoon": { "x": 850, "y": 590 } }
            """);
        Write("map/MapItem1", """
            { "restaurants": [0, 1], "name": "Lantern Quarter", "sheet": "maps/lanterns",
              "houses": [{ "x": 350, "y": 322 }, { "x": 770, "y": 322 }], "comingSoon": { "x": 880, "y": 590 } }
            """);
        Write("dailyreward/TaskConfig", """
            { "eventTasks": [{ "type": "CollectKey", "target": 2 }, { "type": "PassLevel", "target": 2 }],
              "boostTasks": [{ "type": "DoublePrice", "target": 1 }, { "type": "AutoFeed", "target": 1, "unlockLevel": 3 }],
              "resTasks": [{ "resIndex": 2, "target": 1 }, { "resIndex": 3, "target": 1 }] }
            """);
        // Level numbers run on from one restaurant to the next, four to each: restaurant 2 starts
        // at 2 * 4 = 8 and holds levels 8 to 11.
        for (int restaurant = 0; restaurant < 4; restaurant++)
        {
            Write($"map/Map{restaurant}", JsonSerializer.Serialize(Levels(restaurant * 4), Bundle.TableFormat));
            Write($"foods/config{restaurant}/FoodConfig", """
                { "foods": [{ "id": 5, "upgradeInfo": [{ "unlockLevel": 1 }, {}, {}] }, { "id": 2, "upgradeInfo": [{}, {}, {}] }],
                  "totalFoods": [[5], [2, 5]] }
                """);
            Write($"mechines/config{restaurant}/MechineConfig", """{ "mechines": [{ "id": 5, "levelUpInfo": [{}, {}, {}] }] }""");
        }

        return root;
    }

    private static void LinkAllBut(string leftOut, string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (DirectoryInfo folder in new DirectoryInfo(from).GetDirectories().Where(folder => folder.Name != leftOut))
        {
            Directory.CreateSymbolicLink(Path.Combine(to, folder.Name), folder.FullName);
        }
    }

    /// <summary>
    /// Each level has one key, so both key counts equal the number of levels numbered below that
    /// point. With first = 4 the box has 6, for levels 0 to 5, and the whole map has 8.
    /// </summary>
    private static MapConfig Levels(int first)
    {
        // The coin target tells level and part apart: level 5 has targets 50, 51 and 52, and its
        // key is on part 5 % 3 = 2.
        static LevelConfig Level(int number) => new()
        {
            levelIndex = number,
            levelParts = [.. Enumerable.Range(0, 3).Select(part => new LevelPart
            {
                winTarget = new LevelTarget { coin = number * 10 + part, dishCount = 9 },
                customerCount = 5,
                reward = new Reward { hasKey = part == number % 3 },
            })],
        };

        return new MapConfig
        {
            totalKeyCount = first + 4,
            configs = [Level(first), Level(first + 1)],
            boxes = [new LevelBox { totalKeyCount = first + 2, configs = [Level(first + 2), Level(first + 3)] }],
        };
    }

    private sealed class Listener(string wanted, List<string> reports) : IAnalytics
    {
        /// <summary>
        /// Parameters are joined in the order given, such as "level=3 part=1". An event without
        /// parameters adds an empty string, so the list's length still counts the events.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
        {
            if (name == wanted)
            {
                reports.Add(string.Join(' ', parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")));
            }
        }
    }
}

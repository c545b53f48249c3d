using System.Text.Json;

namespace Rivuzav.Core;

// The content tables. Each is read once, so that everyone works with the same objects.
public sealed partial class GlobalValues
{
    private const string MapBundle = "configs/map";
    private const string RewardBundle = "configs/dailyreward";

    private readonly Dictionary<int, FoodConfig?> foodConfigs = [];
    private readonly Dictionary<int, MechineConfig?> mechineConfigs = [];

    /// <summary>The restaurants' levels as read so far, by total index.</summary>
    public Dictionary<int, MapConfig> mapConfigs { get; } = [];

    public List<MapListConfig> MapLists { get; } = [];

    /// <summary>The tables that each start reads before its first picture: the maps and the first restaurant's levels.</summary>
    public static IEnumerable<(string Bundle, string Asset, Type Type)> StartTables =>
    [
        .. Enumerable.Range(0, MapCount).Select(map => (MapBundle, "MapItem" + map, typeof(MapListConfig))),
        (MapBundle, "Map0", typeof(MapConfig)),
    ];

    public KeyPackConfig KeyPackConfig => field ??= Table<KeyPackConfig>(RewardBundle, "KeyPackConfig");

    public TaskConfig TaskConfig => field ??= Table<TaskConfig>(RewardBundle, "TaskConfig");

    /// <summary>What the box at that place in a restaurant gives.</summary>
    public static LevelBoxRewardConfig GetBoxRewardConfig(int resIndex, int boxIndex) =>
        Table<LevelBoxRewardConfig>("configs/levelboxreward/res" + Math.Min(resIndex, 1), "Reward" + boxIndex);

    public static void SetTarget(LevelTarget lt, LevelTargetJs ltjs)
    {
        lt.coin = ltjs.coin;
        lt.discardCount = ltjs.discardCount;
        lt.leaveCount = ltjs.leaveCount;
        lt.timeLimit = ltjs.timeLimit;
        lt.overCookedCount = ltjs.overCookedCount;
        lt.likesCount = ltjs.likesCount;
    }

    public void LoadMapLists()
    {
        MapLists.Clear();
        while (OptionalTable<MapListConfig>(MapBundle, "MapItem" + MapLists.Count) is { } map)
        {
            MapLists.Add(map);
        }

        LastPlayableRestaurant = MapLists.Sum(map => map.restaurants.Count) - 1;
        if (!DebugMgr.isDebugMode)
        {
            AssetBundleMgr.Instance.UnloadBundle(MapBundle, false);
        }
    }

    public bool HasMapConfig(int index) =>
        mapConfigs.ContainsKey(index) || AssetBundleMgr.Instance.Need(MapBundle).Has("Map" + index);

    /// <summary>
    /// The levels of a restaurant by its total index, with the remote targets applied. While the designers' workbooks are
    /// in force, they stand on the shipped levels as read afresh, without remote targets.
    /// </summary>
    public MapConfig GetMapConfig(int index)
    {
        if (ConfigMgr.Instance.isOpen)
        {
            return ConfigMgr.Instance.GetMapConfig(Table<MapConfig>(MapBundle, "Map" + index), index);
        }

        if (!mapConfigs.TryGetValue(index, out MapConfig? config))
        {
            config = Table<MapConfig>(MapBundle, "Map" + index);
            SetOrvaneRemoteWinTargetConfig(config, index);
            mapConfigs[index] = config;
        }

        return config;
    }

    public FoodConfig? GetFoodConfig(int index) => Cached(foodConfigs, index, "configs/foods/config", "FoodConfig");

    public MechineConfig? GetMechineConfig(int index) =>
        Cached(mechineConfigs, index, "configs/mechines/config", "MechineConfig");

    /// <summary>Applies the remote targets of a restaurant, one entry to each level part in order.</summary>
    public void SetOrvaneRemoteWinTargetConfig(MapConfig mapConfig, int index)
    {
        string? text = OrvaneSdk.Instance.GetRemoteWintargetConfig(index);
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("RemoteWintargetConfig is Null!!");
            return;
        }

        Log.Info(text);
        IEnumerable<LevelPart> parts = mapConfig.AllLevels().SelectMany(level => level.levelParts);
        foreach ((LevelPart part, LevelTargetJs? entry) in parts.Zip(ParseTargets(text)))
        {
            // A part with neither customers nor time would never end.
            if (entry is { customerCount: > 0 } or { timeLimit: > 0 })
            {
                SetTarget(part.winTarget, entry);
                part.customerCount = entry.customerCount;
            }
        }
    }

    private static LevelTargetJs?[] ParseTargets(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonLvelTartArr>(text, Bundle.TableFormat)?.resLevelConfig ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning("The remote level targets cannot be read: " + exception.Message);
            return [];
        }
    }

    private static T Table<T>(string bundle, string asset) => AssetBundleMgr.Instance.Need(bundle).Table<T>(asset);

    private static T? OptionalTable<T>(string bundle, string asset)
        where T : class => AssetBundleMgr.Instance.GetAssetBundle(bundle)?.Has(asset) == true ? Table<T>(bundle, asset) : null;

    private static T? Cached<T>(Dictionary<int, T?> cache, int index, string bundlePrefix, string asset)
        where T : class
    {
        if (!cache.TryGetValue(index, out T? table))
        {
            table = OptionalTable<T>(bundlePrefix + index, asset);
            cache[index] = table;
        }

        return table;
    }
}

namespace Rivuzav.Core;

/// <summary>
/// The root of the game's state. A restaurant has a local index within its map, by which progress is saved, and a total
/// index over all maps, by which everything else knows it.
/// </summary>
public sealed partial class GameManager : SingletonBase<GameManager>
{
    // The player level from which the experience target climbs steeply.
    private const int LastEasyUserLevel = 10;

    public SaveManager SaveManager { get; set; } = null!;

    public GlobalValues GlobalValues { get; set; } = null!;

    /// <summary>The scene that the loading scene is to load next.</summary>
    public string TargetScene { get; set; } = "";

    /// <summary>The level entered last; null before the first. Within a level use <see cref="GameLogic.Current"/>.</summary>
    public GameLogic? GameLogic { get; set; }

    public FBManager? FbManager { get; set; }

    public bool IsVersionUpdated { get; set; }

    public void LoadSceneWithProgress(string sceneName)
    {
        TargetScene = sceneName;
        Scenes.Load("Progress");
    }

    public int TotalResIndex(int mapIndex, int localResIndex)
    {
        List<MapListConfig> maps = GlobalValues.MapLists;
        int total = localResIndex;
        for (int map = 0; map < Math.Min(mapIndex, maps.Count); map++)
        {
            total += maps[map].restaurants.Count;
        }

        return total;
    }

    public int LocalResIndex(int totalIndex)
    {
        GlobalValues.GetMapIndex(ref totalIndex);
        return totalIndex;
    }

    /// <summary>The experience that completes the current player level.</summary>
    public int GetTargetExp()
    {
        int level = SaveManager.AccountData.userLevel;
        return level <= LastEasyUserLevel ? 10 * level + 240 : 115 * level + 200;
    }

    /// <summary>Builds the selected world map.</summary>
    public Node LoadMapPrefab(Node parent)
    {
        string bundle = "prefabs/map/map" + GlobalValues.SelectMap;
        Node map = AssetBundleMgr.Instance.Need(bundle).Layout("Map" + GlobalValues.SelectMap).Spawn(parent);
        AssetBundleMgr.Instance.UnloadBundle(bundle, false);
        return map;
    }
}

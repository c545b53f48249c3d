namespace Rivuzav.Core;

/// <summary>The player's progress over maps and restaurants. The root of the file "GameData".</summary>
[Serializable]
public sealed class GameProgressData : ICheckedRecord
{
    /// <summary>Lists are grown to hold a saved index, so one far beyond any content can only be damage.</summary>
    internal const int MaxSavedIndex = 255;

    // A map's first restaurant is not left before this many of its levels are won.
    private const int LevelsBeforeLeavingFirstRestaurant = 2;

    /// <summary>The map of the furthest restaurant; the number of maps once all are done.</summary>
    public int currMap;

    public int keyCount;
    public List<MapListData> mapList = [];
    public List<Level2> losedLevels = [];

    /// <summary>The key count when the last box was opened.</summary>
    public int lastBoxKey;

    /// <summary>The total index of the furthest restaurant; the number of restaurants once all maps are done.</summary>
    public int GetCurrentResIndex()
    {
        GameManager game = GameManager.Instance;
        MapListData map = mapList.GrownAt(currMap);
        int index = game.TotalResIndex(currMap, currMap < game.GlobalValues.MapLists.Count ? map.currRestaurant : 0);
        if (DebugMgr.isDebugMode)
        {
            DebugMgr.Log("关卡：" + index);
        }

        return index;
    }

    /// <summary>Moves on to the next restaurant, and tells whether that lies on a new map.</summary>
    public bool UnlockNewRes()
    {
        List<MapListConfig> maps = GameManager.Instance.GlobalValues.MapLists;
        if (currMap >= maps.Count)
        {
            return false;
        }

        MapListData map = mapList.GrownAt(currMap);
        if (map.currRestaurant + 1 >= maps[currMap].restaurants.Count)
        {
            currMap++;
            mapList.GrowTo(currMap + 1);
            return true;
        }

        if (map.currRestaurant > 0 || map.restaurantList.GrownAt(0).currLevelIndex >= LevelsBeforeLeavingFirstRestaurant)
        {
            map.currRestaurant++;
        }

        return false;
    }

    bool ICheckedRecord.IsSound() => currMap is >= 0 and <= MaxSavedIndex && keyCount >= 0;
}

/// <summary>The progress on one map.</summary>
[Serializable]
public sealed class MapListData : ICheckedRecord
{
    /// <summary>The local index of the map's furthest restaurant.</summary>
    public int currRestaurant;

    public List<RestaurantData> restaurantList = [];

    bool ICheckedRecord.IsSound() => currRestaurant is >= 0 and <= GameProgressData.MaxSavedIndex;
}

/// <summary>A level number and a part.</summary>
[Serializable]
public struct Level2(int levelIndex, int partIndex)
{
    public int levelIndex = levelIndex;
    public int partIndex = partIndex;
}

namespace Rivuzav.DevTools;

// The saved progress of a player who has come exactly as far as the chosen level.
public sealed partial class LevelDebug
{
    /// <summary>The 1-based number of the part that carries the key, or 0.</summary>
    public static int GetPart(LevelConfig level) => Array.FindIndex(level.levelParts, part => part.reward.hasKey) + 1;

    /// <summary>A finished restaurant.</summary>
    public static RestaurantData FillResData(MapConfig config, bool allFill)
    {
        RestaurantData data = WonUpTo(config, config.LevelCount(), 0, allFill);
        data.isResBoxOpen = true;
        return data;
    }

    /// <summary>Finishes a restaurant that lies before the target and locks any other. Returns the keys held after it.</summary>
    public static int SetResData(RestaurantData data, MapConfig config, int current, int target)
    {
        bool isWon = current < target;
        Fill(data.levels, config.configs);
        foreach ((int index, LevelBox box) in config.boxes.Index())
        {
            BoxData saved = data.boxDataList.GrownAt(index);
            saved.isBoxOpen = isWon;
            Fill(saved.levels, box.configs);
        }

        data.isUnlocked = isWon;
        data.currLevelIndex = isWon ? config.LevelCount() : 0;
        return isWon ? config.totalKeyCount : 0;

        void Fill(List<int> wins, LevelConfig[] levels)
        {
            wins.AddRange(new int[Math.Max(0, levels.Length - wins.Count)]);
            for (int i = 0; isWon && i < levels.Length; i++)
            {
                wins[i] = GetPart(levels[i]);
            }
        }
    }

    /// <summary>
    /// The record ends with the level at the position, of which only the parts before <paramref name="part"/> are won; the
    /// game grows the rest when it needs it.
    /// </summary>
    private static RestaurantData WonUpTo(MapConfig config, int position, int part, bool allFill)
    {
        var data = new RestaurantData { isUnlocked = true, currLevelIndex = position };
        foreach ((int index, LevelConfig level) in config.AllLevels().Take(position + 1).Index())
        {
            config.TryLocate(index, out int box, out _);
            List<int> wins = box < 0 ? data.levels : data.boxDataList.GrownAt(box).levels;
            wins.Add(index == position ? part : allFill ? LevelConfig.PartCount : GetPart(level));
        }

        data.boxDataList.ForEach(static box => box.isBoxOpen = true);
        return data;
    }

    /// <summary>False, with nothing changed, when no level of the restaurant has the number that the keys call for.</summary>
    private bool RebuildProgress()
    {
        MapConfig[] restaurants = [.. DevKit.AllRestaurants().Take(currResIndex + 1)];
        int keys = currResIndex > 0 ? restaurants[^2].totalKeyCount : 0;
        List<LevelConfig> levels = [.. restaurants[^1].AllLevels()];
        int position = levels.FindIndex(level => level.levelIndex == keys + currLevelIndex);
        if (position < 0)
        {
            return false;
        }

        // A jump to a later part wins the parts before it, and with them the key that one of them may carry.
        int keyPart = GetPart(levels[position]);
        GameProgressData progress = Player.Progress;
        progress.keyCount = keys + position + (keyPart > 0 && keyPart <= currPartIndex ? 1 : 0);

        // The box counts the keys won since the last one opened: the chosen level's own box, or the last restaurant's.
        restaurants[^1].TryLocate(position, out int box, out _);
        progress.lastBoxKey = box >= 0 ? restaurants[^1].boxes[box].totalKeyCount : keys;
        progress.mapList.Clear();
        foreach ((int total, MapConfig config) in restaurants.Index())
        {
            int local = total;
            progress.currMap = Player.Values.GetMapIndex(ref local);
            MapListData map = progress.mapList.GrownAt(progress.currMap);
            map.currRestaurant = local;
            map.restaurantList.Add(
                total < currResIndex
                    ? FillResData(config, tog_AllFill.IsOn)
                    : WonUpTo(config, position, currPartIndex, tog_AllFill.IsOn));
        }

        return true;
    }
}

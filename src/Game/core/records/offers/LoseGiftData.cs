namespace Rivuzav.Core;

/// <summary>The offers for level parts that the player keeps losing: once per loss, and twice at most.</summary>
[Serializable]
public sealed class LoseGiftData
{
    private const int MostShowings = 2;

    /// <summary>By level number and part, both from 0, joined by a hyphen.</summary>
    public Dictionary<string, LevelLoseData> levelLoseDic = [];

    /// <summary>The keys that are never offered again.</summary>
    public List<string> recycleKeys = [];

    public void LoseLevel(int level, int part)
    {
        string key = Key(level, part);
        if (!recycleKeys.Contains(key) && !levelLoseDic.TryAdd(key, new LevelLoseData()))
        {
            levelLoseDic[key].isShowed = false;
        }
    }

    public void Win(int level, int part)
    {
        string key = Key(level, part);
        if (!recycleKeys.Contains(key) && levelLoseDic.Remove(key))
        {
            recycleKeys.Add(key);
        }
    }

    /// <summary>Chooses the first offer that is due and counts it as shown, dropping the spent ones on the way.</summary>
    public bool CanShowGift(out string key)
    {
        foreach ((string candidate, LevelLoseData entry) in levelLoseDic.ToArray())
        {
            if (recycleKeys.Contains(candidate))
            {
                levelLoseDic.Remove(candidate);
            }
            else if (entry.showCount >= MostShowings || entry.isRewarded)
            {
                recycleKeys.Add(candidate);
                levelLoseDic.Remove(candidate);
            }
            else if (!entry.isShowed)
            {
                entry.isShowed = true;
                entry.showCount++;
                key = candidate;
                return true;
            }
        }

        key = "";
        return false;
    }

    private static string Key(int level, int part) => $"{level}-{part}";
}

/// <summary>The offer for one lost level part.</summary>
[Serializable]
public sealed class LevelLoseData
{
    public bool isRewarded;
    public int showCount;

    /// <summary>Offered since the last loss.</summary>
    public bool isShowed;
}

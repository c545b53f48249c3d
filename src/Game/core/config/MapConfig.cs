namespace Rivuzav.Core;

/// <summary>One restaurant's levels. A position counts the main levels first, then the levels of each box in order.</summary>
public sealed class MapConfig
{
    /// <summary>The text key of the restaurant's name.</summary>
    public string rusteruantName = "";

    public float paitionTime;

    /// <summary>Keys, counted from the start of the game, at which this restaurant is done and the next one opens.</summary>
    public int totalKeyCount;

    /// <summary>The sprite behind the level scene.</summary>
    public string bg = "";

    /// <summary>The sprites of the hats that the restaurant's customers wear, one each, if their look has room for one.</summary>
    public string[] hats = [];

    public LevelConfig[] configs = [];
    public LevelBox[] boxes = [];

    /// <summary>Every level, in order of position.</summary>
    public IEnumerable<LevelConfig> AllLevels() => configs.Concat(boxes.SelectMany(box => box.configs));

    public int LevelCount() => configs.Length + boxes.Sum(static box => box.configs.Length);

    /// <summary>The level at a position, or null when the restaurant has none there.</summary>
    public LevelConfig? LevelAt(int position)
    {
        if (!TryLocate(position, out int box, out int index))
        {
            return null;
        }

        return box < 0 ? configs[index] : boxes[box].configs[index];
    }

    /// <summary>Finds the box that holds a position (-1 for the main levels) and the index within it.</summary>
    public bool TryLocate(int position, out int box, out int index)
    {
        box = -1;
        index = position;
        int count = configs.Length;
        while (index >= count)
        {
            index -= count;
            if (++box == boxes.Length)
            {
                return false;
            }

            count = boxes[box].configs.Length;
        }

        return index >= 0;
    }

    /// <summary>Whether the restaurant holds that level number and none of its parts before this one carries the key.</summary>
    public bool IsLevelBeforeKey(int levelIndex, int partIndex)
    {
        LevelConfig? level = AllLevels().FirstOrDefault(candidate => candidate.levelIndex == levelIndex);
        return level != null && !level.levelParts.Take(partIndex).Any(part => part.reward.hasKey);
    }
}

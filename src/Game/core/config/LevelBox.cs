namespace Rivuzav.Core;

/// <summary>A box on a restaurant's row of levels, which opens further levels.</summary>
public sealed class LevelBox
{
    /// <summary>Keys, counted from the start of the game, at which the box may be opened.</summary>
    public int totalKeyCount;

    public LevelConfig[] configs = [];
}

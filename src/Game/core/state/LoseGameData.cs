namespace Rivuzav.Core;

/// <summary>The result of a lost level, on its way to the home screen.</summary>
public sealed class LoseGameData
{
    public int lastPlayMap;

    /// <summary>The total restaurant index.</summary>
    public int lastPlayRes;

    public LevelPart? levelConfig;
}

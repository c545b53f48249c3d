namespace Rivuzav.Core;

/// <summary>One level and its three parts.</summary>
public sealed class LevelConfig
{
    public const int PartCount = 3;

    /// <summary>The level's number over all restaurants, from 0; the player sees one more.</summary>
    public int levelIndex;

    public LevelPart[] levelParts = new LevelPart[PartCount];

    /// <summary>The level is offered again once its three parts are won.</summary>
    public bool isRepeat;
}

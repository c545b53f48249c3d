namespace Rivuzav.Core;

/// <summary>The goal and limits of a level part; 0 means that one is not used.</summary>
public sealed class LevelTarget
{
    public int coin;
    public int dishCount;
    public int leaveCount;

    /// <summary>Seconds.</summary>
    public int timeLimit;

    public int overCookedCount;
    public int likesCount;
    public int discardCount;

    public LevelTarget Copy() => (LevelTarget)MemberwiseClone();
}

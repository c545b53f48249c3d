namespace Rivuzav.Core;

/// <summary>Spaces the silver packs a few won levels apart.</summary>
[Serializable]
public sealed class SurpriseSilverData
{
    private const int FewestWins = 3;
    private const int MostWins = 6;

    public int passedLevelCount;

    /// <summary>The wins before the next pack; 0 shows it at the next chance.</summary>
    public int nextShowDelta;

    public void PassLevel() => passedLevelCount++;

    /// <summary>Whether a pack is due. Saying yes starts the wait for the next one.</summary>
    public bool CanShowPack()
    {
        if (nextShowDelta != 0 && nextShowDelta != passedLevelCount)
        {
            return false;
        }

        nextShowDelta = Chance.Range(FewestWins, MostWins + 1);
        passedLevelCount = 0;
        return true;
    }
}

namespace Rivuzav.Core;

/// <summary>The season pass.</summary>
[Serializable]
public sealed class SeasonData : ICheckedRecord
{
    public int passLv;

    /// <summary>Experience towards the next pass level.</summary>
    public int passExp;

    /// <summary>The gold pass is owned for this season.</summary>
    public bool buyGoldPass;

    /// <summary>The day of the year on which the season ends; 0 while none runs.</summary>
    public int passStartDay;

    public int passPlayCount;
    public bool firstShow;

    /// <summary>The gold pass has been bought at least once.</summary>
    public bool isBought;

    public bool isFirst;
    public bool isFirstFree = true;

    /// <summary>The pass levels whose free reward has been claimed; 0 is the start gift.</summary>
    public List<int>? passFreeClaimList;

    /// <summary>The pass levels whose gold reward has been claimed; these start at 1.</summary>
    public List<int>? passGoldClaimList;

    public List<string> passRepeatLevel = [];

    /// <summary>Whether a reward waits to be claimed.</summary>
    public bool HasClaim()
    {
        if (passFreeClaimList == null || passGoldClaimList == null)
        {
            return false;
        }

        for (int level = 0; level <= passLv; level++)
        {
            if (!passFreeClaimList.Contains(level) || (buyGoldPass && level > 0 && !passGoldClaimList.Contains(level)))
            {
                return true;
            }
        }

        return false;
    }

    bool ICheckedRecord.IsSound() => passLv is >= 0 and <= GameProgressData.MaxSavedIndex;
}

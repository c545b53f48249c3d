namespace Rivuzav.Core;

/// <summary>The player's level, currencies, energy and boosts. The root of the file "AccountData".</summary>
[Serializable]
public sealed class AccountData : ICheckedRecord
{
    public const int FullEnergy = 6;

    /// <summary>The highest player level whose experience target (<see cref="GameManager.GetTargetExp"/>) can be held.</summary>
    public const int MaxUserLevel = (int.MaxValue - 200) / 115;

    public int userLevel = 1;
    public bool isLevelUpRewarded = true;
    public bool isShowedLevelUp = true;

    /// <summary>The levels that the owed level-up reward pays for; a file from before it owed one at most.</summary>
    public int levelUpCount = 1;

    public bool isShowedTeam;
    public bool isShowedChangeName;
    public bool isShowedNewRes;

    /// <summary>The remote start values have been applied.</summary>
    public bool isInitRmoteConfig;

    /// <summary>By map; read it through <see cref="GetCoins"/>.</summary>
    public List<int> coins = [];

    public int diamonds = 20;

    /// <summary>Experience within the current player level.</summary>
    public int exp;

    public int energy = FullEnergy;
    public BoostData boostData = new();

    /// <summary>Interstitials are held back until this time.</summary>
    public DateTime lastRemoveAdTime;

    public bool isFirstRequestToday;
    public bool isFirstHelpTodaty;

    /// <summary>Level entries since a lost level last offered its ad.</summary>
    public int enterLevelTime;

    public int GetCoins(int index) => coins.GrownAt(index);

    /// <summary>Sets the coins of a map that <see cref="GetCoins"/> has been asked for, and reports a spend.</summary>
    public void SetCoinsValue(int index, int value, string reason)
    {
        if (index >= coins.Count)
        {
            return;
        }

        if (value < coins[index])
        {
            OrvaneSdk.Instance.ResCost("coin", reason, coins[index] - value);
        }

        coins[index] = value;
    }

    /// <summary>Adds to the coins of a map, as <see cref="SetCoinsValue"/> does; a sum past the largest number stops at it.</summary>
    public void AddCoins(int index, int amount, string reason) =>
        SetCoinsValue(index, Saturated((long)GetCoins(index) + amount), reason);

    /// <summary>Adds diamonds; a sum past the largest number stops at it.</summary>
    public void AddDiamonds(int amount) => diamonds = Saturated((long)diamonds + amount);

    public bool IsRemovingAd() => lastRemoveAdTime > Clock.Now;

    public bool IsFullEnergy() => energy >= FullEnergy;

    private static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    bool ICheckedRecord.IsSound() =>
        userLevel is >= 1 and <= MaxUserLevel && levelUpCount >= 1 && exp >= 0 && diamonds >= 0 && energy >= 0
        && coins.TrueForAll(coin => coin >= 0);
}

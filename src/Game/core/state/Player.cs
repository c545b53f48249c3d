namespace Rivuzav.Core;

/// <summary>Short ways to the running game's state, which every screen reads.</summary>
public static class Player
{
    public static GlobalValues Values => GameManager.Instance.GlobalValues;

    public static SaveManager Saves => GameManager.Instance.SaveManager;

    public static AccountData Account => Saves.AccountData;

    public static BoostData Boosts => Account.boostData;

    public static GameProgressData Progress => Saves.GameData;

    public static GiftData Gifts => Saves.GiftData;

    public static TimeData Times => Saves.TimeData;

    public static SettingData Settings => Saves.SettingData;

    /// <summary>The number, from 0, of the first level not yet won.</summary>
    public static int Level => Values.GetCurrentLevel();

    /// <summary>The coins of the selected map.</summary>
    public static int Coins => Account.GetCoins(Values.SelectMap);

    public static bool HasInfiniteEnergy => Boosts.infiniteEnergy > 0;

    public static bool HasEnergy => HasInfiniteEnergy || Account.energy > 0;

    public static void AddCoins(int amount, string reason = "") => Account.AddCoins(Values.SelectMap, amount, reason);

    /// <summary>Takes diamonds and reports what for, unless there are too few. The caller saves.</summary>
    public static bool TrySpendDiamonds(int amount, string reason)
    {
        if (Account.diamonds < amount)
        {
            return false;
        }

        Account.diamonds -= amount;
        OrvaneSdk.Instance.ResCost("gem", reason, amount);
        Sdk.Api.UMUseDiamonds(reason);
        return true;
    }

    public static void Save() => Saves.SaveGameData();
}

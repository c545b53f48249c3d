namespace Rivuzav.Core;

// The way into a level.
public sealed partial class GameManager
{
    // The part number under which analytics know the repeat of a finished level.
    private const int RepeatPartNumber = 4;

    public static void ReduceBoost(ref int count, bool isUnlimt)
    {
        if (!isUnlimt)
        {
            count--;
        }
    }

    /// <summary>Takes the energy, spends the chosen boosts and loads the level. False means that there is no energy.</summary>
    /// <param name="restaurant">The total index.</param>
    /// <param name="level">The position in the restaurant.</param>
    /// <param name="part">0 to 2.</param>
    /// <param name="info">The boosts that the player chose.</param>
    /// <param name="adRewardBoost">The place in <see cref="BoostInfo.Order"/> of a boost that an ad granted, or -1.</param>
    /// <param name="isRepeat">A finished level played again: analytics are told so, and its win adds to no event.</param>
    public bool EnterGame(int restaurant, int level, int part, BoostInfo info, int adRewardBoost, bool isRepeat)
    {
        if (!SaveManager.CanEnterGame())
        {
            return false;
        }

        var logic = new GameLogic(restaurant, level, part, isRepeat);
        GameLogic = logic;
        int levelNumber = logic.CurrentLevel + 1;
        int partNumber = isRepeat ? RepeatPartNumber : part + 1;
        OrvaneSdk.Instance.LevelMap = logic.Index.mapIndex;
        OrvaneSdk.Instance.LevelRes = restaurant;
        OrvaneSdk.Instance.LevelIndex = levelNumber;
        OrvaneSdk.Instance.PartIndex = partNumber;
        SaveManager.GiftData.dinnerPeakData?.m_tempCollect = 0;

        logic.SetBoostInfo(SpendBoosts(info, adRewardBoost, levelNumber, partNumber), adRewardBoost);
        GlobalValues.IsPlayedGame = true;
        bool isMainLevel = !isRepeat && logic.config.IsLevelBeforeKey(logic.CurrentLevel, part);
        SDKApiToolClass.getInstance().UMStartLevel(levelNumber, partNumber, isMainLevel);
        GlobalValues.Streak_isLoseGame = false;
        GlobalValues.Dinner_isWinGame = false;
        SaveManager.AccountData.enterLevelTime++;
        LoadSceneWithProgress("Game");
        return true;
    }

    /// <summary>Plays any level for free; nothing is spent, reported or booked.</summary>
    public void TempPlayGame(int resIndex, int level, int part)
    {
        GameLogic = new GameLogic(resIndex, level, part, false);
        GameLogic.SetBoostInfo(default, BoostInfo.NoAdBoost);
        GameLogic.SetTempPlay();
        LoadSceneWithProgress("Game");
    }

    /// <summary>Takes one of a boost, or none while it is unlimited. False means that the player has none.</summary>
    public bool TrySpendBoost(BoostType type, int levelNumber, int partNumber)
    {
        BoostData stock = SaveManager.AccountData.boostData;
        bool isUnlimited = stock.Unlimited(type).IsUnlimit();
        if (!isUnlimited && stock.Count(type) <= 0)
        {
            return false;
        }

        ReduceBoost(ref stock.Count(type), isUnlimited);
        SDKApiToolClass.getInstance().UMUseBoost(type, levelNumber, partNumber);
        SaveManager.GiftData.taskData?.CountBoost(type);
        return true;
    }

    /// <summary>Pays for the chosen boosts and returns those that are on in the level.</summary>
    private BoostInfo SpendBoosts(BoostInfo chosen, int adRewardBoost, int levelNumber, int partNumber)
    {
        for (int index = BoostInfo.Order.Count - 1; index >= 0; index--)
        {
            BoostType type = BoostInfo.Order[index];

            // Every timer is brought up to date, so that one that ran out meanwhile announces it now.
            SaveManager.AccountData.boostData.Unlimited(type).IsUnlimit();
            if (chosen.IsOn(type) && index != adRewardBoost)
            {
                chosen = chosen.With(type, TrySpendBoost(type, levelNumber, partNumber));
            }
        }

        return chosen;
    }
}

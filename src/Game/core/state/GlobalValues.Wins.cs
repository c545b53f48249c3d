namespace Rivuzav.Core;

// Books everything that a won level changes.
public sealed partial class GlobalValues
{
    // By part, for the first restaurant, the second and all others.
    private static readonly int[][] BankDiamonds = [[4, 5, 8], [5, 8, 10], [8, 10, 12]];

    /// <summary>What a won part puts into the piggy bank.</summary>
    public int GetBankDiamonds(int resIndex, int partIndex) =>
        (BankDiamonds.ElementAtOrDefault(resIndex) ?? BankDiamonds[^1]).ElementAtOrDefault(partIndex);

    public void ResetWinData() => WinGameData = null;

    /// <summary>Books the win of the level being played, leaves its result in <see cref="WinGameData"/> and saves.</summary>
    public void SetWinGameData(int foodCoins, int doubleCoins, int comboCoins, int exp, bool hasKey)
    {
        GameLogic level = GameLogic.Current;
        int levelNumber = level.CurrentLevel + 1;
        int partNumber = level.Index.partIndex + 1;
        LoseGameData = null;
        bool isMainLevel = level.config.IsLevelBeforeKey(levelNumber, partNumber);
        SDKApiToolClass.getInstance().UMFinishLevel(levelNumber, partNumber, isMainLevel);
        var win = new WinGameData
        {
            foodCoins = foodCoins,
            comboCoins = comboCoins,
            doubleCoins = doubleCoins,
            exp = exp,
            totalGetCoins = foodCoins + comboCoins + doubleCoins,
            hasKey = hasKey,
            lastPlayedLevel = level.Index,
        };
        WinGameData = win;
        if (level.IsTempPlay)
        {
            return;
        }

        // A repeat of a finished level does not give its key a second time.
        win.hasKey &= CountWin(level) <= LevelConfig.PartCount;
        BookEarnings(win);
        BookEvents(win);
        Saves.SaveGameData();
    }

    /// <summary>Adds to the level's wins and returns them; 0 when the save has no place for that level.</summary>
    private static int CountWin(GameLogic level)
    {
        RestaurantData progress = level.Restaurant;
        int position = level.Index.levelIndex;
        if (!level.config.TryLocate(position, out int box, out int index))
        {
            return 0;
        }

        if (level.Index.resIndex == Saves.GameData.GetCurrentResIndex())
        {
            MakeRoomForWins(progress, level.config, isBoxLevel: box >= 0);
            if (position == progress.currLevelIndex)
            {
                progress.currLevelIndex++;
            }
        }

        List<int>? wins = box < 0 ? progress.levels : progress.boxDataList.ElementAtOrDefault(box)?.levels;
        return wins != null && index < wins.Count ? ++wins[index] : 0;
    }

    private static void MakeRoomForWins(RestaurantData progress, MapConfig config, bool isBoxLevel)
    {
        if (!isBoxLevel)
        {
            progress.levels.GrowTo(config.configs.Length + 1);
            return;
        }

        for (int box = 0; box < config.boxes.Length; box++)
        {
            progress.boxDataList.GrownAt(box).levels.GrowTo(config.boxes[box].configs.Length);
        }
    }

    private void BookEarnings(WinGameData win)
    {
        AccountData account = Saves.AccountData;
        if (Saves.EnterUseEnergy)
        {
            account.energy++;
        }

        account.AddCoins(SelectMap, win.totalGetCoins, "");
        account.exp += win.exp;
        if (win.hasKey)
        {
            Saves.GameData.keyCount++;
        }
    }

    private void BookEvents(WinGameData win)
    {
        GiftData gifts = Saves.GiftData;
        LevelIndex played = win.lastPlayedLevel;

        // A repeat is played on its last part's terms, but counts as the part after it, which fills neither pass nor bank.
        int part = GameLogic.Current.IsRepeatLevel ? LevelConfig.PartCount : played.partIndex;
        if (gifts.seasonData != null)
        {
            tempExp = part < LevelConfig.PartCount ? part + 1 : 0;
            gifts.seasonData.passExp += tempExp;
        }

        if (gifts.streakChallengeData?.IsRunning() == true)
        {
            gifts.streakChallengeData.AddWinCount();
        }

        gifts.deliciousPackData?.playedCount += 1;
        gifts.bankData?.collectedDiamonds += GetBankDiamonds(played.resIndex, part);
        gifts.taskData?.CountEvent(TaskType.PassLevel);
        if (win.hasKey)
        {
            gifts.taskData?.CountEvent(TaskType.CollectKey);
        }
    }
}

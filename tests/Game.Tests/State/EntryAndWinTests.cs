/*
 * Checks what entering a level costs and what a win books, by calling the managers directly
 * instead of clicking through screens. EnterGame comes first: it takes energy and boosts and sets
 * up the level that SetWinGameData then books. The tests prepare the save and gift data, make
 * these two calls, and read the account, the restaurant data and the gifts, some of them from disk
 * or after a restart. Win does both calls for tests where the amounts do not matter.
 */
namespace Rivuzav.Game.Tests;

public sealed class EntryAndWinTests : SmallWorld
{
    private const int NoAd = BoostInfo.NoAdBoost;

    /// <summary>
    /// Energy is needed only once a key is owned: with no key the entry is free, and with one key
    /// and no energy it is refused. The last row goes from 3 to 2, and the win brings it back to 3.
    /// Endless energy takes nothing and must gain nothing from the win.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true, 0)]
    [InlineData(1, 0, false, false, 0)]
    [InlineData(1, 0, true, true, 0)]
    [InlineData(1, 3, true, true, 3)]
    [InlineData(1, 3, false, true, 2)]
    public void AnEntryTakesOneEnergyWhichAWinGivesBack(int keys, int energy, bool isInfinite, bool enters, int left)
    {
        Saves.GameData.keyCount = keys;
        Account.energy = energy;
        Saves.AddInfiEnergy(isInfinite ? 5 : 0);

        Assert.Equal(enters, Manager.EnterGame(0, 0, 0, default, NoAd, false));
        // Compares memory with the file, so the energy must be saved on entry, not just at the end
        // of the level.
        Assert.Equal((left, left), (Account.energy, OnDisk<AccountData>("AccountData").energy));
        Assert.Equal(enters ? "Game" : "", Manager.TargetScene);
        if (enters)
        {
            Values.SetWinGameData(0, 0, 0, 0, false);
            Assert.Equal(energy, Account.energy);
        }
    }

    /// <summary>
    /// A chosen boost is paid by an ad for that boost, by its running timer or from stock, and
    /// stays off when none of these is there. Ad 1 matches this boost, so it is on with an empty
    /// stock and counts no use. Ad 2 belongs to another boost, so stock drops from 2 to 1. A timer
    /// leaves the stock alone but still counts as a use.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, NoAd, true, 1, 1)]
    [InlineData(true, 0, false, NoAd, false, 0, 0)]
    [InlineData(true, 2, true, NoAd, true, 2, 1)]
    [InlineData(true, 0, false, 1, true, 0, 0)]
    [InlineData(true, 2, false, 2, true, 1, 1)]
    [InlineData(false, 2, true, NoAd, false, 2, 0)]
    public void ABoostIsPaidByStockTimerOrAd(bool chosen, int stock, bool unlimited, int ad, bool isOn, int left, int uses)
    {
        Account.boostData.doublePriceCount = stock;
        Account.boostData.doublePrice_Unlimit.AddTime(unlimited ? 5 : 0);
        Gifts.taskData = new TaskData { boostTask = 0, rewardChecks = [true, false, false] };
        List<string> reports = Reports("Double_Coin");

        Manager.EnterGame(0, 0, 0, new BoostInfo { isDoublePriceOn = chosen }, ad, false);

        Assert.Equal(new BoostInfo { isDoublePriceOn = isOn }, GameLogic.Current.BoostInfo);
        // The same number of uses must show in the task's progress and in the Double_Coin reports.
        Assert.Equal((left, uses, uses), (Account.boostData.doublePriceCount, Gifts.taskData.currents[1], reports.Count));
    }

    /// <summary>
    /// The last digit is the part counted from one. Part index 2 gives 3, and the same part entered
    /// as a repeat gives 4.
    /// </summary>
    [Fact]
    public void ARepeatIsReportedAsTheFourthPart()
    {
        List<string> starts = Reports("level_start");

        Manager.EnterGame(1, 2, 2, default, NoAd, false);
        Manager.EnterGame(1, 2, 2, default, NoAd, true);

        Assert.Equal(["level=703", "level=704"], starts);
    }

    [Fact]
    public void AWinIsBookedEverywhereAndSaved()
    {
        Gifts.bankData = new BankData();
        Gifts.seasonData = new SeasonData();
        Gifts.streakChallengeData = new StreakChallengeData();
        Gifts.taskData = new TaskData { eventTask = 1 };
        // Left over from an earlier loss; the win must clear it.
        Values.LoseGameData = new LoseGameData();

        Manager.EnterGame(0, 0, 1, default, NoAd, false);
        Values.SetWinGameData(100, 100, 20, 35, true);
        // 100 + 100 + 20 make 220.
        Assert.Equal((220, true, null), (Values.WinGameData!.totalGetCoins, Values.WinGameData.hasKey, Values.LoseGameData));
        Game.Restart(crash: true);

        // Everything from here on is read after a crash, so it must come from what the win itself
        // has saved. Winning part index 1 puts 5 diamonds in the bank and 2 points on the pass.
        Assert.Equal((220, 35, 1, 1), (Account.GetCoins(0), Account.exp, Saves.GameData.keyCount, Values.GetCurrentLevel()));
        Assert.Equal([1, 0, 0], Saves.GetRestaurantData(0, 0).levels);
        Assert.Equal((5, 2), (Gifts.bankData!.collectedDiamonds, Gifts.seasonData!.passExp));
        Assert.Equal((1, 1), (Gifts.streakChallengeData!.currentCount, Gifts.taskData!.currents[0]));
    }

    [Fact]
    public void AnEntryAnnouncesEveryUnlimitedBoostThatRanOutChosenOrNot()
    {
        int ends = 0;
        foreach (BoostType boost in BoostInfo.Order)
        {
            Account.boostData.Unlimited(boost).AddTime(1);
            Assert.True(Account.boostData.Unlimited(boost).IsUnlimit());
        }

        Game.Time.Advance(TimeSpan.FromMinutes(2));
        // The listener is added after the boosts ran out, so it counts what the entry announces.
        // No boost is chosen, yet one event per boost is expected.
        EventMgr.AddEventListener(EventType.UNLIMITBOOST_OVER, () => ends++);
        Manager.EnterGame(0, 0, 0, default, NoAd, false);

        Assert.Equal(BoostInfo.Order.Count, ends);
    }

    /// <summary>
    /// Part index 2 normally gives 8 diamonds and 3 pass points; as a repeat it gives none, and
    /// tempExp must agree with the pass.
    /// </summary>
    [Theory]
    [InlineData(false, 8, 3)]
    [InlineData(true, 0, 0)]
    public void ARepeatFillsNeitherTheBankNorThePass(bool isRepeat, int diamonds, int passExp)
    {
        Gifts.bankData = new BankData();
        Gifts.seasonData = new SeasonData();
        Manager.EnterGame(0, 0, 2, default, NoAd, isRepeat);
        Values.SetWinGameData(0, 0, 0, 0, false);

        Assert.Equal((diamonds, passExp, passExp), (Gifts.bankData.collectedDiamonds, Gifts.seasonData.passExp, Values.tempExp));
    }

    [Fact]
    public void TheCurrentLevelFollowsFirstWinsThroughTheBoxAndPastTheEnd()
    {
        var seen = new List<(int Level, int Part)>();
        // The second win at position 0 is no first win, so the level stays at 1. At position 3 the
        // level stays at 4 and the part moves from 1 to 2.
        foreach (int position in (int[])[0, 0, 1, 2, 3, 3])
        {
            Win(0, position, hasKey: false);
            int part = -1;
            // GetCurrentLevel runs before part is read, because tuple elements are evaluated from
            // left to right.
            seen.Add((Values.GetCurrentLevel(ref part), part));
        }

        Assert.Equal([(1, 0), (1, 0), (2, 0), (3, 0), (4, 1), (4, 2)], seen);
    }

    /// <summary>
    /// The win is still counted, as the 4 shows, but hasKey is stored as false even when true is
    /// passed in, and the 7 keys stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(0, false)]
    public void AFourthWinNeitherGivesNorTakesAKey(int restaurant, bool hasKey)
    {
        Game.ReachLevel(7);
        Gifts.taskData = new TaskData { eventTask = 0 };

        Win(restaurant, 2, hasKey);

        Assert.Equal(4, Saves.GetRestaurantData(0, restaurant).boxDataList[0].levels[0]);
        Assert.Equal((7, false, 0), (Saves.GameData.keyCount, Values.WinGameData!.hasKey, Gifts.taskData.currents[0]));
    }

    [Fact]
    public void AWinInAnotherRestaurantMovesNothingOn()
    {
        // The player's current restaurant is 1 while 0 is played. Its progress must not move, but
        // the key still counts.
        Saves.GameData.currMap = 1;

        Win(0, 0, hasKey: true);

        RestaurantData played = Saves.GetRestaurantData(0, 0);
        Assert.Equal((0, 0, 1), (played.currLevelIndex, played.levels.Count, Saves.GameData.keyCount));
    }

    [Fact]
    public void WinsCountForTheStreakOnlyWhileItRuns()
    {
        Gifts.streakChallengeData = new StreakChallengeData();
        Win(0, 0, hasKey: false);
        // After 72 hours the challenge is over, so the second win leaves the count at 1.
        Game.Time.Advance(TimeSpan.FromHours(72));
        Win(0, 0, hasKey: false);

        Assert.Equal((1, true), (Gifts.streakChallengeData.currentCount, Gifts.streakChallengeData.isFirst));
    }

    [Fact]
    public void ADevelopersPlayBooksNothing()
    {
        // The whole account is compared as text, so a change to any saved field fails. The level
        // played is recorded all the same, but the key passed in is not added.
        string before = SaveJson.Write(Account);

        Manager.TempPlayGame(3, 1, 2);
        Values.SetWinGameData(50, 0, 0, 35, true);

        Assert.Equal(new LevelIndex(0, 3, 1, 2), Values.WinGameData!.lastPlayedLevel);
        Assert.Equal((before, 0), (SaveJson.Write(Account), Saves.GameData.keyCount));
    }

    /// <summary>
    /// Part index 3, the repeat, pays nothing even in a restaurant where part 0 gives 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(1, 2, 10)]
    [InlineData(7, 0, 8)]
    [InlineData(7, 3, 0)]
    public void TheBankFillsFasterInLaterRestaurants(int restaurant, int part, int diamonds) =>
        Assert.Equal(diamonds, Values.GetBankDiamonds(restaurant, part));

    private void Win(int restaurant, int position, bool hasKey)
    {
        // Asserts the entry, so a refused one fails here and not later as a missing win.
        Assert.True(Manager.EnterGame(restaurant, position, 0, default, NoAd, false));
        Values.SetWinGameData(10, 0, 0, 35, hasKey);
    }
}

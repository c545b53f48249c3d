/*
 * Plays the timed events: the streak, daily tasks, the dinner event and the season pass. A test
 * usually sets the event's data in Player.Gifts, opens its popup through the headless game and
 * clicks nodes by name. It then compares the purse or the data with what was expected, often after
 * a Crash, so that only saved changes count.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// A level far enough along that the game starts on map 1, which the test that uses it checks
    /// first.
    /// </summary>
    private const int OnTheSecondMap = 180;

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(6, "Diamond 5, UltraCooker 1")]
    [InlineData(11, "Diamond 10, InstantCook 1")]
    public void TakingAMilestoneNeedsConfirmingAndEndsTheStreakInOneSave(int wins, string prize)
    {
        game.OpenAtHome(nameof(StreakRewardPopup), gifts => gifts.streakChallengeData!.currentCount = wins);
        var before = Purse();
        game.Click("End");
        // Continue backs out of the confirmation, so nothing may be paid yet; Back, below, is the
        // button that really ends the streak.
        game.Click("Continue");
        Assert.Equal("", GainSince(before));

        game.Click("End");
        game.Click("Back");
        // Crashing straight after the click shows that prize and ended streak were saved together;
        // saving only one would lose the prize or let it be taken again.
        game.Crash();

        Assert.Equal(prize, GainSince(before));
        Assert.False(Player.Gifts.streakChallengeData!.IsRunning());
    }

    [Fact]
    public void PlayingOnFromAMilestoneOpensTheHubAndKeepsTheStreak()
    {
        game.OpenAtHome(nameof(StreakRewardPopup), gifts => gifts.streakChallengeData!.currentCount = 6);
        game.Click("Keep");
        game.WaitFor<LevelPopup>();
        Assert.True(Player.Gifts.streakChallengeData is { currentCount: 6, isRewarded: false });
    }

    [Fact]
    public void TheStreaksGrandPrizeIsStillOwedAfterQuittingInFrontOfIt()
    {
        game.ReachLevel(SampleSave.UnderWay);
        Player.Gifts.streakChallengeData = new StreakChallengeData { currentCount = 17, isAcchived = true };
        // The first run leaves with the popup open and unclaimed, and the second must meet it
        // again, so showing the prize must not count as paying it.
        for (int run = 0; run < 2; run++)
        {
            game.SeeEverything();
            game.ArriveHome();
            game.WaitFor<StreakLastRewardPopup>();
            game.Restart();
        }
    }

    [Fact]
    public void TasksAreClaimedInTurn()
    {
        // Progress far past the goals makes all three tasks claimable from the start.
        game.OpenAtHome(nameof(DailyTaskPopup), gifts => gifts.taskData!.currents = [999, 999, 999]);
        TaskData tasks = Player.Gifts.taskData!;
        for (int slot = 0; slot < TaskData.SlotCount; slot++)
        {
            var before = Purse();
            // The same path is clicked each time, as the next unclaimed task takes the place of
            // the one just claimed.
            game.Click("Task/Claim");
            game.ClaimReward();
            Assert.Equal(Describe(tasks.TaskAt(slot)!.rewards.ToBundle()), GainSince(before));
        }

        game.Advance(1);
        // -1 means that no task is left to claim.
        Assert.Equal(-1, tasks.GetCurrentIndex());
        Assert.Null(Stage.Search("Claim"));
    }

    [Fact]
    public void GoingToATasksRestaurantTurnsToItsMap()
    {
        // With the first two tasks ticked off, the third, which is about a restaurant, is current.
        // The player starts on map 1 and Goto must turn to map 0.
        game.OpenAtHome(nameof(DailyTaskPopup), level: OnTheSecondMap, prepare: gifts =>
            (gifts.taskData!.rewardChecks, gifts.taskData.resTask) = ([true, true, false], 1));
        Assert.Equal(1, game.Values.SelectMap);

        game.Click("Goto");
        game.WaitFor<LevelPopup>();

        Assert.Equal((0, 1), (game.Values.SelectMap, game.Values.SelectRestaurant));
    }

    /// <summary>
    /// The player starts with 86 diamonds: buying costs 5 and leaves 81, while watching an ad or
    /// closing the popup costs none.
    /// </summary>
    [Theory]
    [InlineData("Buy", 81, true)]
    [InlineData("Watch", 86, true)]
    [InlineData("BuyRefreshPopup(Clone)/Bar/Close", 86, false)]
    public void ATaskIsSwappedForDiamondsOrAnAd(string button, int diamonds, bool isSwapped)
    {
        // Some progress is needed here to see that a swap starts the new task at 0 and that
        // declining keeps what was reached.
        game.OpenAtHome(nameof(DailyTaskPopup), gifts => gifts.taskData!.currents[0] = 1);
        TaskData tasks = Player.Gifts.taskData!;
        int first = tasks.eventTask;

        game.Click("Refresh");
        game.WatchAd(button);

        Assert.Equal(
            (diamonds, isSwapped, isSwapped), (Player.Account.diamonds, tasks.eventTask != first, tasks.currents[0] == 0));
    }

    [Fact]
    public void NoSwapIsSoldWhenThereIsNoOtherTask()
    {
        game.OpenAtHome(nameof(DailyTaskPopup), level: 15, prepare: gifts => gifts.taskData!.rewardChecks = [true, true, false]);
        TaskConfig pool = game.Values.TaskConfig;
        // The pool shrinks to the player's own task, and its index becomes 0 because it is now the
        // only entry.
        pool.resTasks = [Player.Gifts.taskData!.ResTask()!];
        Player.Gifts.taskData.resTask = 0;
        game.Advance(1);

        Assert.NotNull(Stage.Search("Goto"));
        Assert.Null(Stage.Search("Refresh"));
    }

    [Fact]
    public void DishesThatPassSeveralTiersPayEachOnceBeforeTheShow()
    {
        // 50 dishes times 3 make 150, enough to pass tiers 1 to 3 in one go.
        game.OpenAtHome(nameof(DinnerCollectPopup),
            gifts => (gifts.dinnerPeakData!.m_tempCollect, gifts.dinnerPeakData.m_multiple) = (50, 3));
        var before = Purse();
        // Two steps are too few for the show to finish, so the rewards must be booked when the
        // popup opens.
        game.Step(2);
        string earned = Describe(Player.Gifts.dinnerPeakData!.m_dinnerLevels![1..4].SelectMany(tier => tier.Rewards()));
        Assert.Equal(earned, GainSince(before));

        game.WaitFor<LevelPopup>(30);
        game.Crash();

        // The same gain after the show and a crash proves that the show pays nothing a second
        // time.
        Assert.Equal(earned, GainSince(before));
        Assert.True(Player.Gifts.dinnerPeakData is { levelIndex: 3, m_totalCollect: 150, m_tempCollect: 0 });
        Assert.Equal(3, game.Reported("gameAnalytics", "orv_gain").Count);
    }

    [Fact]
    public void OnlyALockedDinnerTileShowsATip()
    {
        // One upgrade opens tile 2 and leaves tile 3 locked; the click on tile 2 must also take
        // away the tip of tile 3.
        game.OpenAtHome(nameof(DinnerPeakPopup), gifts => gifts.dinnerPeakData!.Upgrade());
        game.Click("Tile3");
        Assert.NotNull(Stage.Search("Tip3"));

        game.Click("Tile2");
        Assert.Null(Stage.Search("Tip3") ?? Stage.Search("Tip2"));
    }

    /// <summary>
    /// With the boost running, choosing 3 gives 6, which must fall back to 3. Without it 3 is the
    /// player's plain choice, and the end of a later boost must not halve it.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(0, 3)]
    public void TheEndOfTheDoubleBoostTakesBackOnlyItsOwnDoubling(int minutesWhenChosen, int multiple)
    {
        Node parent = game.GoHome();
        DinnerPeakData dinner = game.StartEveryOffer().dinnerPeakData!;
        DinnerPeak.Boost.AddTime(minutesWhenChosen);
        Assert.Equal(multiple, dinner.SetMultiple(3));
        DinnerPeak.Boost.AddTime(1);
        DinnerBrandCtrlable.AddTo(parent, () => { });
        // A second brand sees the same boost end, and the multiple must still be halved only once.
        DinnerBrandCtrlable.AddTo(parent, () => { });
        game.Step(2);

        // Longer than the two minutes of boost that the first case adds up to.
        game.Time.Advance(TimeSpan.FromMinutes(3));
        game.Step(2);

        Assert.Equal((3, true, false), (dinner.m_multiple, Shows("X3"), Shows("X6")));
    }

    /// <summary>
    /// In turn: a gold cell without the pass bought, a free cell of a level not yet reached, and a
    /// free cell already claimed.
    /// </summary>
    [Theory]
    [InlineData("Level1/Gold", "buygold")]
    [InlineData("Level1/Free", "collectMedals")]
    [InlineData("Level0/Free", "hadGet")]
    public void APassCellWithNothingToClaimSaysWhy(string cell, string text)
    {
        game.GoHome();
        Player.Gifts.seasonData!.passFreeClaimList = [0];
        game.Click("GoldPass");
        game.Click(cell);
        Assert.True(Shows(Words.Of(text)));

        game.Tap(default);
        Assert.False(Shows(Words.Of(text)));
    }

    [Fact]
    public void ThePassComesBackFromItsSidePagesAndClosesAfterAPurchase()
    {
        game.GoHome();
        game.Click("GoldPass");
        var page = game.WaitFor<SeasonLayer>();
        game.Click("Guide");
        // The guide closes by a click on itself, unlike the other side pages, which have a close
        // button.
        game.Click(game.WaitFor<GoldPassGuide>());
        foreach (string click in (string[])["HowTo", "Bar/Close", "Upgrade", "Bar/Close", "Upgrade"])
        {
            game.Click(click);
        }

        game.Buy("gc");
        game.ClaimReward();
        // The page converts to false once it is destroyed, so this waits for it to close by
        // itself.
        game.Until(() => !page, 1);
    }

    [Fact]
    public void OneOpeningOfThePassClimbsEveryLevelItsExperienceHasEarned()
    {
        game.GoHome();
        SeasonData season = Player.Gifts.seasonData!;
        (season.passLv, season.passExp) = (0, 5);
        game.Click("GoldPass");
        var page = game.WaitFor<SeasonLayer>();
        ProgressBar bar = page.Node.Child("Bar/Header/Experience").Need<ProgressBar>();
        var captions = new List<string>();
        // The condition also records the caption at every check, so that a moment with more
        // experience than the goal during the climb is caught.
        game.Until(() =>
        {
            captions.Add(bar.Caption.Text);
            return season.passLv == 2 && !page.Node.Child("Pending").Visible;
        });
        game.Advance(1);

        Assert.All(captions, caption => Assert.True(TopBarTests.IsWithinGoal(caption), caption));
        // Of the 5 experience the first two levels use 4, which leaves 1 of the 2 that the third
        // asks for.
        Assert.Equal(("1/2", 1), (bar.Caption.Text, season.passExp));
        IEnumerable<bool> claimable = page.Node.GetAllBelow<PassItem>()
            .Where(cell => cell.Node.Name == "Free")
            .Select(cell => cell.Node.Child("Claim").Visible);
        // The free cells of levels 0, 1 and 2 can be claimed, and that of level 3 cannot.
        Assert.Equal([true, true, true, false], claimable.Take(4));
    }

    [Theory]
    [InlineData(Language.ENGLISH, 1)]
    [InlineData(Language.ARABIC, -1)]
    public void ThePassRunsFromTheSideTheReaderStartsAndItsLockClimbsThatWay(Language language, float reading)
    {
        LanguageMgr.Instance.ChangeLanguage((int)language);
        game.GoHome();
        (Player.Gifts.seasonData!.passLv, Player.Gifts.seasonData.passExp) = (0, 5);
        game.Click("GoldPass");
        var page = game.WaitFor<SeasonLayer>();
        game.Until(() => Player.Gifts.seasonData.passLv == 2 && !page.Node.Child("Pending").Visible);
        game.Advance(1);
        // Multiplying differences of this position by reading lets one test serve both directions:
        // in Arabic level 2 lies left of level 1, and the negative difference times -1 is above 0.
        float X(string column) => page.Node.Search(column)!.ScreenRect.Center.X;

        Assert.True(reading * (X("Level2") - X("Level1")) > 0);
        // At level 2 the lock must stand between columns 2 and 3.
        Assert.True(reading * (X("Lock") - X("Level2")) > 0 && reading * (X("Level3") - X("Lock")) > 0);
    }
}

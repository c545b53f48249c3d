/*
 * Pins down the rules of time, order and counting in the saved records: boosts, offers, gifts
 * after a loss, streaks, the dinner ladder, the season pass and daily tasks. The tests drive a
 * record through its own methods and compare its answers, moving the game clock by Game.Time so
 * that limits of hours are checked to the second. Some records also look at shared state: the
 * offer rotation at Gifts, the dinner ladder at Account.boostData and the tasks at the level
 * reached. That state must be set before the record is asked.
 */
namespace Rivuzav.Game.Tests;

public sealed class RecordRuleTests : SmallWorld
{
    [Fact]
    public void AnUnlimitedBoostIsExtendedWhileItRunsAndAnnouncesEachEndOnce()
    {
        int ends = 0;
        EventMgr.AddEventListener(EventType.UNLIMITBOOST_OVER, () => ends++);
        var boost = new UnlimitedBoostData();
        // The count of ends is read last, after both calls. Together they announce the end of a
        // boost that never ran, and only once.
        Assert.Equal(("00:00:00", false, 1), (boost.GetTimer(true), boost.IsUnlimit(), ends));

        boost.AddTime(10);
        Game.Time.Advance(TimeSpan.FromSeconds(270));
        boost.AddTime(60);
        // Of the first 600 seconds 330 are left, and 60 minutes more make 3930, which is 01:05:30.
        Assert.Equal("01:05:30", boost.GetTimer(isMin: true));
        Game.Time.Advance(TimeSpan.FromHours(1));
        // With isMin the hours are left out once they are zero, though the timer that had run out
        // above still showed them.
        Assert.Equal(("00:05:30", "05:30"), (boost.GetTimer(false), boost.GetTimer(true)));

        Game.Time.Advance(TimeSpan.FromHours(2));
        Assert.Equal((false, false, 2), (boost.IsUnlimit(), boost.IsUnlimit(), ends));
    }

    [Fact]
    public void OffersTakeTurnsAndTheNewcomerLeavesAfterAPurchase()
    {
        var rotation = new GiftListData();
        int[] Turns(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            rotation.SwitchGift();
            return rotation.m_curGift.GetId();
        })];

        Assert.Same(Gifts.newcommerData, rotation.m_curGift);
        // The newcomer, id 1, comes back after each of the other offers. Once something is bought
        // it drops out, and 2, 3 and 4 go round.
        Assert.Equal([2, 1, 3, 1, 4], Turns(5));
        Gifts.isBought = true;
        Assert.Equal([2, 3, 4, 2, 3, 4, 2], Turns(7));
    }

    [Theory]
    [InlineData(typeof(NewcommerData), 60, false)]
    [InlineData(typeof(HappyShoppingData), 48, false)]
    [InlineData(typeof(JuicyFruitData), 48, true)]
    [InlineData(typeof(DeliciousPackData), 24, false)]
    public void AnOfferRunsForItsHours(Type type, int hours, bool endsOnTheDot)
    {
        var offer = (IListGift)Activator.CreateInstance(type)!;
        // Starting an offer must clear the shown flag, so the flag is set beforehand.
        offer.SetIsShowed();
        offer.StartGift();
        Game.Time.Advance(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(1));
        bool EndsAfterASecond()
        {
            Game.Time.Advance(TimeSpan.FromSeconds(1));
            return offer.IsEnd();
        }

        Assert.Equal((false, false), (offer.IsShowed(), offer.IsEnd()));
        // The first call lands exactly on the full hours, the second one second past them. Only
        // the juicy fruit offer is over at the exact moment; the others need that further second.
        Assert.Equal((endsOnTheDot, true), (EndsAfterASecond(), EndsAfterASecond()));
    }

    [Fact]
    public void ALoseGiftIsOfferedOncePerLossAndTwiceAtMost()
    {
        var gifts = new LoseGiftData();
        var offered = new List<string>();
        // A win closes the level for good: its key goes to recycleKeys, and the second loss of 9-0
        // brings no offer.
        gifts.LoseLevel(9, 0);
        gifts.Win(9, 0);
        gifts.LoseLevel(9, 0);
        for (int loss = 0; loss < 4; loss++)
        {
            gifts.LoseLevel(3, 1);
            // CanShowGift uses up the offer it reports. If it did not, this loop would never end.
            while (gifts.CanShowGift(out string key))
            {
                offered.Add($"{key} after loss {loss}");
            }
        }

        Assert.Equal(["3-1 after loss 0", "3-1 after loss 1"], offered);
        Assert.Equal(["9-0", "3-1"], gifts.recycleKeys);
        Assert.Empty(gifts.levelLoseDic);
    }

    [Fact]
    public void SilverPacksComeThreeToSixWinsApart()
    {
        var silver = new SurpriseSilverData();
        var gaps = new SortedSet<int>();
        Assert.True(silver.CanShowPack());
        // The 299 wins leave room for at least 49 packs, enough for all four gaps to turn up. The
        // very first pack needs no win.
        for (int win = 1, last = 0; win < 300; win++)
        {
            silver.PassLevel();
            if (silver.CanShowPack())
            {
                gaps.Add(win - last);
                last = win;
            }
        }

        Assert.Equal([3, 4, 5, 6], gaps);
    }

    [Fact]
    public void AStreakReachesThreeMilestones()
    {
        var streak = new StreakChallengeData();
        var reached = new List<(int Wins, int Diamonds)>();
        while (!streak.IsEnd())
        {
            streak.AddWinCount();
            if (streak.isAcchived)
            {
                reached.Add((streak.currentCount, streak.GetRewards()[RewardType.Diamond]));
                // The flag stays up until the caller takes it down, so without this line later
                // wins would be noted as milestones too.
                streak.isAcchived = false;
            }
        }

        // A reset must leave a streak that has been rewarded at its final count of 17.
        streak.isRewarded = true;
        streak.ResetStreak();

        Assert.Equal([(6, 5), (11, 10), (17, 25)], reached);
        Assert.Equal(17, streak.currentCount);
    }

    [Fact]
    public void TheDinnerLadderStartsEachStepFromZeroAndEndsAtItsLast()
    {
        var dinner = new DinnerPeakData { m_tempCollect = 7 };
        dinner.InitDinnerLevels();
        DinnerLevel[] ladder = dinner.m_dinnerLevels!;
        Account.boostData.doubleDinnerCook_Unlimit.AddTime(5);
        // The running double boost makes the multiple 2, so the 7 collected are booked as 14.
        Assert.Equal(2, dinner.SetMultiple(1));
        dinner.AddTotalCollect();
        Assert.Equal((14, ladder[0].m_upgradeNum), (dinner.GetCurrCollect(), dinner.GetCurTotalCount()));
        Assert.False(dinner.CanLevelUp());

        // The loop stops short of the last step, because standing on that step already counts as
        // the end.
        for (int step = 0; step < ladder.Length - 1; step++)
        {
            dinner.m_totalCollect = ladder[step].m_upgradeNum;
            Assert.Equal((false, true), (dinner.IsEnd(), dinner.CanLevelUp()));
            Assert.NotEmpty(dinner.GetReward());
            dinner.Upgrade();
            Assert.Equal((0, false), (dinner.GetCurrCollect(), dinner.CanLevelUp()));
            // The ladder's goals are running totals, while a step shows its own share: the next
            // goal less what is collected so far.
            Assert.Equal(ladder[step + 1].m_upgradeNum - dinner.m_totalCollect, dinner.GetCurTotalCount());
        }

        Assert.True(dinner.IsEnd());
    }

    /// <summary>
    /// With passLv 2 the free track covers levels 0 to 2, the gold track only 1 and 2. Hence the
    /// last row has nothing waiting although gold level 0 was never claimed. Without the gold pass
    /// an empty gold list does not matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new int[0], false, false)]
    [InlineData(new[] { 1, 2 }, new int[0], false, true)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 1 }, true, true)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 1, 2 }, true, false)]
    public void TheGoldTrackOfThePassCountsFromLevelOne(int[] free, int[] gold, bool hasGoldPass, bool waits)
    {
        var season = new SeasonData { passLv = 2, passFreeClaimList = [.. free], passGoldClaimList = [.. gold] };
        season.buyGoldPass = hasGoldPass;

        Assert.Equal(waits, season.HasClaim());
    }

    [Fact]
    public void TasksAreDrawnFromTheAllowedRowsEvenWhenThereIsNoChoice()
    {
        var tasks = new TaskData();
        int firstEvent = tasks.eventTask;
        // The slots -1 and SlotCount lie just outside the range and must neither throw nor disturb
        // the tasks.
        for (int slot = -1; slot <= TaskData.SlotCount; slot++)
        {
            tasks.RefreshTask(slot);
        }

        // The event slot never draws the task it already holds, so with rows 0 and 1 it flips. No
        // restaurant row is allowed yet, which leaves that task null.
        Assert.Equal((1 - firstEvent, 0, null), (tasks.eventTask, tasks.boostTask, tasks.ResTask()));

        Game.ReachLevel(8);
        tasks.RefreshTask(TaskData.BoostSlot);
        tasks.RefreshTask(TaskData.ResSlot);
        Assert.Equal((1, 0), (tasks.boostTask, tasks.resTask));
    }

    [Fact]
    public void TasksAreDoneInTurnAndStartOverEachDay()
    {
        var tasks = new TaskData { showDialog = false };
        tasks.CountBoost(BoostType.DoublePrice);
        Assert.False(tasks.IsCurrentComplete());
        // Marking slot 0 as rewarded makes the next task the current one, and the boost counted
        // after that completes it.
        tasks.rewardChecks[0] = true;
        tasks.CountBoost(BoostType.DoublePrice);
        Assert.Equal((true, false), (tasks.IsCurrentComplete(), tasks.IsNewDay()));

        Game.Time.Set(Clock.Today.AddDays(1));
        // IsNewDay is asked first; the index and the completion read after it are those of a fresh
        // day.
        Assert.Equal((true, 0, false), (tasks.IsNewDay(), tasks.GetCurrentIndex(), tasks.IsCurrentComplete()));
    }
}

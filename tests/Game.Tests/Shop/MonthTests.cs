/*
 * Plays long stretches in one go: 33 daily visits, and a whole season pass claimed cell by cell.
 * Each visit restarts the game on the next day and lets Visit work through the entry popups, which
 * fills seen and dailyGifts; the test then checks these lists for order and completeness. The
 * second test adds up in owed what the pass table promises and compares it with the purse.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

/// <summary>A player who comes every day.</summary>
public sealed class MonthTests : IDisposable
{
    /// <summary>
    /// Ends a visit whose popups never lead to the hub, so that the test fails instead of looping.
    /// </summary>
    private const int MostPopupsInAVisit = 16;
    private const float Haste = 6;

    private static readonly string[] Calendar =
        ["Coin 100", "Diamond 20", "InstantCook 1", "Coin 1000", "MoreTime 1", "AutoFeed 1", "Diamond 50"];

    private readonly HeadlessGame game = new();
    private readonly List<string> seen = [];
    private readonly List<string> dailyGifts = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCalendarTheOffersAndTheEventsTakeTheirTurns()
    {
        const int days = 33;
        game.GoHome();
        var taskDays = new HashSet<DateTime>();
        for (int day = 0; day < days; day++)
        {
            // Comes at noon of the next day and ten minutes later each time, so visits start 24
            // hours and 10 minutes apart: the first at 12:00, the last at 17:20.
            game.Restart(away: Clock.Today.AddDays(1).AddHours(12).AddMinutes(10 * day) - Clock.Now);
            Visit();
            taskDays.Add(Player.Gifts.taskData!.lastTime);
            Assert.Equal(0, Player.Gifts.taskData.GetCurrentIndex());
            // Claims the first task, so that index 0 on the next day can only come from a fresh
            // set of tasks.
            Player.Gifts.taskData.rewardChecks[0] = true;
        }

        // The calendar starts over after seven days, so the eighth visit brings Coin 100 again.
        Assert.Equal(Enumerable.Range(0, days).Select(day => Calendar[day % 7]), dailyGifts);
        Assert.Equal(days, taskDays.Count);
        AssertTurns(
            "HappyShoppingPopup", "NewcommerPopup", "JuicyFruitPopup", "NewcommerPopup", "DeliciousPackPopup", "NewcommerPopup");
        AssertTurns("StreakChallengePopup", "DinnerPeakPopup");
    }

    [Fact]
    public void AWholeSeasonPaysEachRewardOnce()
    {
        game.GoHome();
        Clock.Scale = Haste;
        SeasonData season = Player.Gifts.seasonData!;
        (season.buyGoldPass, season.passExp) = (true, PassLevel.All.Sum(level => level.Experience));
        var before = Purse();
        // Level 0 has a free reward that is not in PassLevel.All, whose index 0 belongs to level
        // 1, so it is entered by hand.
        var owed = new Dictionary<RewardType, int> { [RewardType.UltraCooker] = 1 };
        game.Click("GoldPass");
        game.Until(() => season.passLv == SeasonCalendar.TopLevel, 300);
        game.Reach("Level0/Free/Claim");
        game.ClaimReward();
        for (int level = 1; level <= SeasonCalendar.TopLevel; level++)
        {
            foreach (string cell in (string[])[$"Level{level}/Free", $"Level{level}/Gold"])
            {
                game.Reach(cell + "/Claim");
                game.ClaimReward();
            }

            foreach ((RewardType type, int amount) in PassLevel.All[level - 1].Free.Concat(PassLevel.All[level - 1].Gold))
            {
                owed.Accumulate(type, amount);
            }
        }

        Assert.Equal((SeasonCalendar.TopLevel, false), (season.passLv, season.HasClaim()));
        Assert.Null(Stage.Search("Claim"));
        game.Click("Bar/Close");
        game.Crash();
        // Rewards of a kind that the purse does not count are left out, as GainSince could not
        // show them.
        Assert.Equal(Describe(owed.Where(reward => before.ContainsKey(reward.Key))), GainSince(before));
        // One cell of level 0 and two of each further level were claimed; 71 is 1 + 2 * 35.
        Assert.Equal((71, 0), (SeasonLayer.CheckClaimNum(), Player.Gifts.seasonData!.passExp));
    }

    /// <summary>The popups of these names came in this order, round after round.</summary>
    private void AssertTurns(params string[] round)
    {
        string[] turns = [.. seen.Where(round.Contains)];
        // More than one full round is needed, or the return to its start would go unchecked.
        Assert.True(turns.Length > round.Length, string.Join(", ", seen));
        // In a round of six, the seventh popup must be the first name again, as 6 % 6 is 0.
        Assert.Equal(turns.Select((_, turn) => round[turn % round.Length]), turns);
    }

    /// <summary>Takes the daily bonus and declines all else, until the entry popups end in the hub.</summary>
    private void Visit()
    {
        Clock.Scale = Haste;
        game.ArriveHome();
        for (int count = 0; count < MostPopupsInAVisit; count++)
        {
            var popup = game.WaitFor<PopupBase>();
            if (popup is LevelPopup)
            {
                return;
            }

            seen.Add(popup.GetType().Name);
            if (popup is DailyPopup)
            {
                var before = Purse();
                game.Click("Claim");
                game.ClaimReward();
                dailyGifts.Add(GainSince(before));
            }
            else
            {
                game.Click(popup.btn_Close!);
            }

            // Without this wait the next turn could find the same popup while it closes and note
            // it twice.
            game.Until(() => !popup);
        }

        Assert.Fail("The entry popups do not end: " + string.Join(", ", seen));
    }
}

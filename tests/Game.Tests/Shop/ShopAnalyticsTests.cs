/*
 * Checks which usage events and reports the shop and reward popups send when a button is used.
 * Each test opens its screen first and only then calls RecordUsage, so events raised by opening
 * are not in the list. It then clicks, buys or claims, and compares the recorded "name key value"
 * lines, either filtered or as a whole. Reports to the other services are read from the headless
 * game.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

public sealed class ShopAnalyticsTests : IDisposable
{
    /// <summary>
    /// Counted from zero: the purchase events below report this level as 42.
    /// </summary>
    private const int Level = 41;

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(nameof(RemoveAdPopup), "Buy", "gem_use gem_noads 1")]
    [InlineData(nameof(BuyRefreshPopup), "Buy", "gem_use gem_use gem_daily_refresh", "gem_daily_refresh")]
    [InlineData(nameof(BuyRefreshPopup), "Watch", "ad_reward_click ad_reward ad_daily_refresh", "ad_daily_refresh")]
    [InlineData(nameof(FreeCoinPopup), "Watch", "ad_reward_click ad_reward ad_freecoins", "all_ad_level ad_freecoins 4201")]
    [InlineData(nameof(SurpriseGoldPopup), "Watch", "ad_reward_click ad_reward ad_goldbox", "all_ad_level ad_goldbox 4201")]
    [InlineData(nameof(DailyPopup), "Claim", "daily_bonus reward D4")]
    [InlineData(nameof(DailyTaskPopup), "Task/Claim", "Ruvo_diary daily_player_complete stage_1")]
    [InlineData(nameof(StreakLastRewardPopup), "Claim", "Streak_Challenge streak_reward reward_17",
        "Streak_Challenge streak_reward_17 301", "Streak_Challenge streak_finish 17")]
    public void AButtonReportsWhatItDid(string popup, string button, params string[] expected)
    {
        // One preparation serves all the rows. dailyIndex 3 is reported as D4, currentCount 17
        // appears in the streak events, and 999 puts the first task far enough to be claimed.
        game.OpenAtHome(popup, level: Level, prepare: gifts =>
        {
            (Player.Account.diamonds, Player.Values.SelectRestaurant) = (150, 0);
            (Player.Times.dailyIndex, Player.Times.isDailyRewarded) = (3, false);
            (gifts.streakChallengeData!.currentCount, gifts.streakChallengeData.streakCutCount) = (17, 450);
            gifts.taskData!.currents[0] = 999;
        });
        List<string> events = RecordUsage();

        // Also used for buttons that play no ad; it clicks and then lets some seconds pass, so
        // late events are caught.
        game.WatchAd(button);

        // Keeps the expected events alone, in their order and with repeats. A missing, doubled or
        // swapped event fails, an unrelated one does not.
        Assert.Equal(expected, events.Where(expected.Contains));
    }

    [Fact]
    public void AShopPurchaseIsReportedWithTheBalanceBeforeItAndASpendWithItsReason()
    {
        ShopPanel.Open(game.GoHome(Level));
        List<string> events = RecordUsage();
        game.Buy("icp");
        game.ClaimReward();
        game.Click("Boosts");
        game.Click("AutoFeed");

        // Here the whole list is compared, so an extra event fails too. A balance of 86 falls into
        // gem51-100, while 136, after the pack's 50 diamonds, would not.
        Assert.Equal(
            [
                "purchase_level Ice Coke Pack 42", "purchase_gem Ice Coke Pack gem51-100", "first_purchase Ice Coke Pack 42",
                "gem_use gem_use gem_cookhelper",
            ],
            events);
        Assert.Single(game.Reported("analytics", "Test"));
        // The order counts: Test must be reported before af_purchase.
        Assert.Equal(["Test", "af_purchase"], game.ReportNames().Where(name => name is "Test" or "af_purchase"));
        Assert.Contains("gem_cookhelper", Assert.Single(game.Reported("gameAnalytics", "orv_cost")));
    }

    [Fact]
    public void TheGoldenPassReportsItsFirstPurchaseAndItsClaimsOnClosing()
    {
        game.GoHome(Level);
        // Makes the free reward of Level1 claimable; the events report this pass level as 2.
        Player.Gifts.seasonData!.passLv = 1;
        game.Click("GoldPass");
        List<string> events = RecordUsage();
        game.Click("Level1/Free/Claim");
        game.ClaimReward();
        game.Click("Header/Upgrade");
        game.Buy("gc");
        game.ClaimReward();

        Assert.Equal(
            ["goldenpass free_reward_stage 2", "goldenpass purchase_stage 2", "goldenpass_purchase_level goldenpass_level2 42-1"],
            events.Where(line => line.StartsWith("goldenpass")));
        Assert.Single(game.Reported("gameAnalytics", "orv_ppt"));
    }
}

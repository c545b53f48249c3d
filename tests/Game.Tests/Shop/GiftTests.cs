/*
 * Checks the gifts a player gets from ads, losses, waiting, daily visits and level-ups. Each test
 * starts its own headless game, opens the popup with OpenAtHome or on the way home, clicks through
 * it and compares purse and saved data. Where Crash follows a click, the gift and the mark that it
 * was taken must already have been saved. The sample player begins with 86 diamonds, on which the
 * expected totals rest.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

public sealed class GiftTests
{
    [Theory]
    [InlineData(nameof(FreeCoinPopup), RewardType.Coin, 300, 400)]
    [InlineData(nameof(FreeDiamondPopup), RewardType.Diamond, 2, 6)]
    [InlineData(nameof(LoseGiftPopup), RewardType.Diamond, 4, 12)]
    public void AnAdPaysADrawnGiftAndASecondDoublesIt(string popup, RewardType type, int least, int most)
    {
        using var game = new HeadlessGame();
        game.OpenAtHome(popup);
        int before = Purse()[type];

        game.WatchAd();
        // The draw is random, so the amount is measured from the purse; the second ad must then
        // add exactly the same again.
        int drawn = Purse()[type] - before;
        game.WatchAd("Double");

        Assert.InRange(drawn, least, most);
        Assert.Equal(before + 2 * drawn, Purse()[type]);
    }

    [Theory]
    [InlineData(nameof(FreeDiamondPopup))]
    [InlineData(nameof(MysteriousGiftPopup))]
    [InlineData(nameof(SurpriseGoldPopup))]
    [InlineData(nameof(BuyRefreshPopup))]
    public void WithoutAnAdThePopupSaysSoAndStays(string name)
    {
        // A fill of 0 leaves every request without an ad.
        using var game = new HeadlessGame(new() { Arguments = ["--adFill", "0"] });
        PopupBase popup = game.OpenAtHome(name);
        var before = Purse();

        game.Click("Watch");
        game.Until(() => Shows("Loading the ad..."), 1);
        // Waits beyond the loading message, so that a late gift, a closing popup or a counted ad
        // would show up below.
        game.Advance(6);

        Assert.Equal(("", false, 0), (GainSince(before), popup.IsClosing, Player.Gifts.surpriseGoldData!.watchedAdCount));
    }

    [Fact]
    public void TheGiftAfterALossIsTakenOnce()
    {
        using var game = new HeadlessGame();
        game.ReachLevel(SampleSave.UnderWay);
        game.SeeEverything();
        (Player.Gifts.loseGiftData = new LoseGiftData()).LoseLevel(32, 0);
        game.ArriveHome();
        game.WatchAd();
        game.Crash();

        // Losing the same level again after the crash must not bring the gift back, so its taking
        // has to be remembered in the save.
        Player.Gifts.loseGiftData!.LoseLevel(32, 0);
        Assert.False(Player.Gifts.loseGiftData.CanShowGift(out _));
    }

    [Fact]
    public void TheMysteriousBoxCannotBeClosedWhileItOpensAndItsGiftIsBookedAtOnce()
    {
        using var game = new HeadlessGame();
        PopupBase popup = game.OpenAtHome(nameof(MysteriousGiftPopup));
        game.WatchAd();
        Assert.False(HeadlessGame.CanClick(popup.btn_Close!.Node));
        // The reward popup is not up yet, but the crash that follows must find the gift of 15 * 60
        // already booked.
        Assert.Null(Stage.Find<RewardPopup>());
        game.Crash();

        Assert.Equal(15 * 60, Player.Boosts.infiniteEnergy);
    }

    /// <summary>
    /// From 540 minutes left the ads lead to 270, 135 and then 0; from 25 a single ad ends the
    /// wait.
    /// </summary>
    [Theory]
    [InlineData(540, new[] { 270, 135, 0 })]
    [InlineData(25, new[] { 0 })]
    public void AdsCutTheGoldChestsWaitEvenIfThePopupIsClosedAtOnce(int minutesLeft, int[] afterEachAd)
    {
        using var game = new HeadlessGame();
        Node parent = game.OpenAtHome(nameof(SurpriseGoldPopup)).Parent;
        SurpriseGoldData chest = Player.Gifts.surpriseGoldData!;
        // Moves the start into the past so that just minutesLeft of the full wait remain.
        chest.startTime -= SurpriseGoldData.Wait - TimeSpan.FromMinutes(minutesLeft);
        foreach (int minutes in afterEachAd)
        {
            game.WatchAd();
            // Closing right after the ad must not lose the cut, so it cannot depend on the popup
            // finishing its display.
            game.Click("Bar/Close");
            game.Advance(0.5f);
            Assert.Equal(minutes, (int)Math.Round(chest.Left.TotalMinutes));
            // Reopens the popup for the next ad and, after the last one, for the claim.
            Popups.Open<SurpriseGoldPopup>(parent);
        }

        game.Click("Claim");
        game.Crash();
        // The chest adds 10 diamonds to the 86.
        Assert.Equal((96, true), (Player.Account.diamonds, Player.Gifts.surpriseGoldData!.isRewarded));
    }

    [Fact]
    public void TheCalendarWaitsForAnUnclaimedDayAndSavesAClaimWithItsReward()
    {
        using var game = new HeadlessGame();
        game.GoHome();
        Player.Times.dailyIndex = 1;
        // Three days pass, but the calendar stays at index 1, so its 20 diamonds are paid and no
        // day is skipped.
        game.Time.Advance(TimeSpan.FromDays(3));
        game.Click("Daily");
        game.Click("Claim");
        game.WaitFor<RewardPopup>();
        game.Crash();

        Assert.Equal((106, 1, true), (Player.Account.diamonds, Player.Times.dailyIndex, Player.Times.isDailyRewarded));
    }

    [Fact]
    public void ALevelUpIsSavedAsClaimedWithItsDiamonds()
    {
        using var game = new HeadlessGame();
        game.OpenAtHome(nameof(LevelUpPopup), _ => Player.Account.isLevelUpRewarded = false);
        game.Click("Claim");
        game.Crash();

        Assert.Equal((91, true), (Player.Account.diamonds, Player.Account.isLevelUpRewarded));
    }

    /// <summary>
    /// The gift changes between levels 15 and 16. At level 86 grading raises 50 diamonds to 60 and
    /// the boosts from 30 to 60.
    /// </summary>
    [Theory]
    [InlineData(15, true, "Diamond 25, InifLife 30")]
    [InlineData(16, true, "InifLife 30, UltraCook_Unlimit 30, InstantCook_Unlimit 30")]
    [InlineData(86, true, "Diamond 60, InifLife 60, UltraCook_Unlimit 60, InstantCook_Unlimit 60")]
    [InlineData(86, false, "Diamond 50, InifLife 30, UltraCook_Unlimit 30, InstantCook_Unlimit 30")]
    public void TheWelcomeBackGiftGrowsWithTheLevel(int level, bool isGraded, string gift) =>
        Assert.Equal(gift, Describe(ReturnRewardPopup.RewardsFor(level, isGraded)));

    [Theory]
    [InlineData(nameof(ReturnRewardPopup))]
    [InlineData(nameof(SurpriseSliverPopup))]
    [InlineData(nameof(LevelUpPopup))]
    [InlineData(nameof(StreakLastRewardPopup))]
    public void AOneTimeRewardHasNoWayOutButTakingIt(string name)
    {
        using var game = new HeadlessGame();
        int completions = 0;
        // The count of 17 matters to the streak popup alone and is set for every row to keep one
        // path.
        PopupBase popup = game.OpenAtHome(name, gifts => gifts.streakChallengeData!.currentCount = 17);
        popup.onComplete = () => completions++;
        var before = Purse();
        game.Advance(2);

        // Single fails if the popup offers a second button, such as one to close it, and otherwise
        // returns the one to click.
        game.Click(Assert.Single(popup.Node.GetAllBelow<Button>()));
        game.ClaimReward();

        Assert.NotEqual("", GainSince(before));
        Assert.Equal(1, completions);
    }
}

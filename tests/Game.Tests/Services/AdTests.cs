/*
 * Checks how ads are loaded, shown, paid for and reported, from the player's click to the
 * analytics records. Most tests put a FakeAds in before the game starts, name the price tiers that
 * have an ad, and then trigger reports such as Close, Reward, Fail or Pay by hand. Those without
 * it run against the game's built-in AdCard. PressAdButton offers the rewarded ad, and its two
 * callbacks count into grants and closes, which the assertions read.
 */
namespace Rivuzav.Game.Tests;

public class AdTests
{
    /// <summary>
    /// Both counters start at zero for each case, since xUnit creates a new instance every time.
    /// </summary>
    private int grants;
    private int closes;

    private static SDKApiToolClass Sdk => SDKApiToolClass.getInstance();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ARewardedAdPaysOnceAndOnlyWhenWatchedToItsEnd(bool closeEarly, int paid)
    {
        using var game = new HeadlessGame();
        Button watch = PressAdButton(game);
        // Half a second before the end nothing may be paid yet. The later advance of one second
        // carries an ad left open past its end.
        game.Advance(AdCard.RewardedSeconds - 0.5f);
        Assert.False(HeadlessGame.CanClick(watch.Node));
        Assert.Equal(0, grants);

        if (closeEarly)
        {
            game.Click("AdCard(Clone)/Bar/Close");
        }

        game.Advance(1);

        Assert.Equal((paid, 1), (grants, closes));
        Assert.Equal(paid, game.Reported("gameAnalytics", "orv_ad").Count);
        Assert.True(HeadlessGame.CanClick(watch.Node));
        Assert.True(Sdk.isRewardedAds());
    }

    [Fact]
    public void RepeatedReportsInEitherOrderCountOnce()
    {
        var ads = new FakeAds(1);
        using var game = new HeadlessGame(new() { BeforeStart = ads.Install });
        PressAdButton(game);
        game.Advance(7);

        FakeAds.Ad ad = ads.Showing!;
        // The close comes first, so a reward that arrives after it must still pay. The second pair
        // must change nothing.
        foreach (Action report in new[] { ad.Close, ad.Reward!, ad.Close, ad.Reward! })
        {
            report();
            game.Step(3);
        }

        Assert.Equal((1, 1), (grants, closes));
        // The seven seconds advanced above return as orv_ad_duration, and the line breaks are
        // taken out because the record is a single line.
        Assert.Equal(
            """
            {"orv_current_lev":10000,"orv_ad_union_type":"Admob","orv_ad_placement_id":"9051826374019265/6270915843",
            "orv_ad_type":"reward","orv_ad_isplayover":true,"play_entry":"ad_test","adv_value":"middle","is_adv_play":1,
            "orv_ad_duration":7}
            """.ReplaceLineEndings(""),
            Assert.Single(game.Reported("gameAnalytics", "orv_ad")));
    }

    [Fact]
    public void AnAdThatFailsToShowFreesTheScreen()
    {
        var ads = new FakeAds(2);
        using var game = new HeadlessGame(new() { BeforeStart = ads.Install });
        PressAdButton(game);
        Assert.True(AdLoading.IsSpinning);

        ads.Showing!.Fail();
        game.Step(2);

        // Neither callback runs after a failure; the spinner just has to go.
        Assert.Equal((0, 0, false), (grants, closes, AdLoading.IsSpinning));
    }

    [Fact]
    public void FailingUnitsAreAskedAtPowersOfTwoAndTheLowestAlways()
    {
        var ads = new FakeAds();
        using var game = new HeadlessGame(new() { BeforeStart = ads.Install });
        PressAdButton(game);
        Assert.Equal(("Loading the ad...", false), (AdLoading.CurrentTip, AdLoading.IsSpinning));
        Assert.EndsWith("""
            "orv_ad_placement_id":"","orv_ad_type":"reward","play_entry":"ad_test","adv_value":"","is_adv_play":-1}
            """, Assert.Single(game.Reported("gameAnalytics", "orv_ad")));

        Tween.KillAll();
        // Six waits of 30 seconds and 5 to spare make seven rounds, the first included. Tiers 0
        // and 1 are asked when their failure count is 0, 1, 2 or 4, while tier 2 is asked in all
        // seven rounds, which gives the 15 requests below.
        game.Advance(6 * 30 + 5);
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2, 2, 0, 1, 2, 2, 2], ads.Requests);

        ads.FilledTiers = [1];
        // 65 seconds leave room for two more rounds. At count 7 just the empty tier 2 is asked; at
        // count 8 tier 0 fails, making 9, and tier 1 delivers, which sets its count to 0.
        game.Until(Sdk.isRewardedAds, 65);
        Assert.Equal([9, 0], GlobalConfig.RewardLoadFailedCounts);
        Assert.False(AdmobSDKMono.Instance.isNextAdHighValue());
    }

    [Fact]
    public void TheNextRequestStartsAtTheTopWhileAnAdPlays()
    {
        var ads = new FakeAds(2);
        using var game = new HeadlessGame(new() { BeforeStart = ads.Install });
        // Tiers 0 and 1 have nothing at first, so the ad that gets ready comes from tier 2 after
        // three requests. Once tier 0 has an ad, a single request is enough for the next one.
        game.Until(Sdk.isRewardedAds);
        ads.FilledTiers = [0];

        PressAdButton(game);

        Assert.Equal([0, 1, 2, 0], ads.Requests);
        Assert.True(AdmobSDKMono.Instance.isNextAdHighValue());
    }

    [Fact]
    public void SmallRevenuesAreGatheredOverRunsUpToACent()
    {
        var ads = new FakeAds(0);
        using var game = new HeadlessGame(new() { BeforeStart = ads.Install });
        // Each run pays 4000 millionths, or 0.004. The sums 0.004 and 0.008 stay below a cent and
        // must be kept over the restart; the third payment makes 0.012, which is reported in one
        // event.
        for (int run = 0; run < 3; run++)
        {
            Assert.Empty(game.Reported("analytics", "Total_Ads_Revenue_001"));
            game.Restart();
            game.Until(Sdk.isInterstitial);
            AdjustSDK.Start();
            Sdk.showInterstitial();
            ads.Showing!.Pay(4000);
            game.Step();
        }

        Assert.Contains("""{"value":0.012""", Assert.Single(game.Reported("analytics", "Total_Ads_Revenue_001")));
        // The default of -1 tells a stored zero from a value that was never saved.
        Assert.Equal(0, Prefs.GetFloat("TaichiTroasCache", -1));
        Assert.Equal(
            """{"value":0.004,"currency":"USD","precisionType":"Estimated"}""",
            game.Reported("analytics", "Ad_Impression_Revenue")[0]);
        Assert.Equal("""{"source":"admob_sdk","revenue":0.004,"currency":"EUR"}""", game.Reported("attribution", "adRevenue")[0]);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("for good", false)]
    [InlineData("for a week", false)]
    [InlineData("vip", false)]
    public void InterstitialsAreAlwaysCountedButSpareThoseWhoPaid(string paid, bool shown)
    {
        using var game = new HeadlessGame();
        game.Until(Sdk.isInterstitial);
        game.Saves.GiftData.isRemoveAd = paid == "for good";
        // The end of the ad-free time lies a week ahead or, in the other cases, a day in the past.
        game.Saves.AccountData.lastRemoveAdTime = Clock.Now.AddDays(paid == "for a week" ? 7 : -1);
        if (paid == "vip")
        {
            StoreTests.Ask(game, "vipw", "Buy");
        }

        Sdk.showInterstitial();

        Assert.Equal((1, shown), (game.Saves.GiftData.showInstisteralTimes, Stage.Find<AdCard>() is not null));
        Tween.KillAll();
        // Where no card was shown, this is true at once. A shown card must go by itself even after
        // the running tweens are killed.
        game.Until(() => Stage.Find<AdCard>() is null, AdCard.InterstitialSeconds + 0.1f);
    }

    [Theory]
    [InlineData("", """{"given":false,"ofAge":false,"doNotSell":true}""")]
    [InlineData("--adConsent --adOfAge", """{"given":true,"ofAge":true,"doNotSell":false}""")]
    public void ConsentIsNotAssumed(string settings, string declared)
    {
        // Without the two settings, the declaration must take the most restrictive values: no
        // consent, not of age, do not sell.
        using var game = new HeadlessGame(new() { Arguments = settings.Split(' ') });

        Assert.Equal([declared], game.Reported("ads", "consent"));
    }

    /// <summary>
    /// Puts a button on the current scene and clicks it, which offers the ad at once. The button is
    /// returned so that a test can see whether it is blocked while the ad shows.
    /// </summary>
    private Button PressAdButton(HeadlessGame game)
    {
        game.Step(10);
        KitButton watch = Scenes.Current!.AdButton("Watch", "", 200);
        game.Click(watch.OnClick(() => RewardedAd.Offer(watch, "ad_test", () => grants++, () => closes++)));
        return watch;
    }
}

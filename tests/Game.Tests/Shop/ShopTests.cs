/*
 * Checks prices, stock, timers and amounts in the shop, the piggy bank, the VIP offer and the
 * popups shown when coins or diamonds are short. Tests that need a running game create their own
 * with using, because one compares two games and another needs none. They prepare the balance or
 * gift data, go through the buttons, and then read the player's state, in several cases only after
 * a crash and restart, which shows that it was saved.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The boost costs 50 diamonds. With 49 the click opens the diamond offer instead, and after
    /// closing it nothing may have changed. Both ways must lead back to the boost list.
    /// </summary>
    [Theory]
    [InlineData(50, "Diamond -50, UltraCooker 3")]
    [InlineData(49, "")]
    public void ABoostIsSoldForItsPriceOrLeadsToTheDiamondOfferAndBack(int diamonds, string gain)
    {
        using var game = new HeadlessGame();
        game.GoHome();
        Player.Account.diamonds = diamonds;
        var before = Purse();
        game.Click("Shop");
        game.Click("Boosts");
        game.Click("UltraCooker");

        game.Click(gain == "" ? "BuyDiamondPopup(Clone)/Bar/Close" : "RewardPopup(Clone)/Bar/Claim");

        game.WaitFor<ShopBoostView>();
        Assert.Equal(gain, GainSince(before));
    }

    [Theory]
    [InlineData(nameof(RemoveAdPopup))]
    [InlineData(nameof(BuyRefreshPopup))]
    public void TooFewDiamondsLeadToTheDiamondOfferAndBack(string name)
    {
        using var game = new HeadlessGame();
        PopupBase popup = game.OpenAtHome(name, _ => Player.Account.diamonds = 4);
        // Fails the test at the moment the popup reports a completion, which closing the diamond
        // offer must not cause.
        popup.onComplete = () => Assert.Fail("Nothing was paid for.");
        game.Click("Buy");
        game.Click("BuyDiamondPopup(Clone)/Bar/Close");

        // The popup is hidden while the diamond offer is open, so coming back means being visible
        // again, with the 4 diamonds untouched.
        game.Until(() => popup.Visible);
        Assert.Equal((4, false), (Player.Account.diamonds, Player.Account.IsRemovingAd()));
    }

    [Theory]
    [InlineData("UltraCooker", 11)]
    [InlineData("Candy", 28)]
    [InlineData("Cake", 35)]
    [InlineData("AutoFeed", 40)]
    public void ABoostIsSoldFromItsLevelOn(string button, int level)
    {
        // Builds a fresh game for each level reached, so the two answers cannot affect each other.
        // AutoFeed, for instance, must be missing at 39 and present at 40.
        bool IsSoldAt(int reached)
        {
            using var game = new HeadlessGame();
            ShopPanel.Open(game.GoHome(reached));
            game.Click("Boosts");
            return Stage.FindAll<Button>().Any(shown => shown.Node.Name == button);
        }

        Assert.Equal((false, true), (IsSoldAt(level - 1), IsSoldAt(level)));
    }

    [Fact]
    public void TheLongListStillSellsTheAdRemovalAndIsKeptAfterIt()
    {
        using var game = new HeadlessGame();
        ShopPanel.Open(game.GoHome());
        game.Click("More");
        game.Buy(RemoveAdPopup.ProductKey);
        game.ClaimReward();
        game.WaitFor<ShopPanel>();

        // The sold ad removal must be gone while dm6, found after clicking More, is still there:
        // the list was not shortened again.
        Assert.Null(Stage.Search(RemoveAdPopup.ProductKey));
        Assert.NotNull(Stage.Search("dm6"));
    }

    [Fact]
    public void WeeksWithoutAdsAddUp()
    {
        using var game = new HeadlessGame();
        // 300 diamonds pay for exactly two weeks at 150 each.
        game.OpenAtHome(nameof(RemoveAdPopup), _ => Player.Account.diamonds = 300);
        for (int week = 0; week < 2; week++)
        {
            game.Click("Buy");
            game.ClaimReward();
        }

        // Fourteen days read 13d 23h once the clock has moved. If the second week replaced the
        // first, it would read 6d 23h.
        game.Until(() => Shows("13d 23h"));
        Assert.Equal(0, Player.Account.diamonds);
    }

    [Fact]
    public void TheCandyClockIsSavedWithTheCandy()
    {
        using var game = new HeadlessGame();
        game.GoHome();
        game.Click("Shop");
        game.Click("Boosts");
        game.WatchAd("Candy");
        // The crash comes after the ad's candy was granted. Both the count and the waiting time
        // must come back from the save, so the button stays locked until four hours have passed.
        game.Crash();
        Assert.Equal(8, Player.Boosts.magicCandyCount);

        game.SeeEverything();
        game.ArriveHome();
        game.Click("Shop");
        game.Click("Boosts");
        game.Advance(1);
        Button candy = Stage.FindAll<Button>().Single(button => button.Node.Name == "Candy");
        Assert.False(candy.Interactable);
        game.Time.Advance(TimeSpan.FromHours(4));
        game.Until(() => candy.Interactable);
    }

    /// <summary>
    /// The first bank pays nothing below 20 and at most 30: 19 gives 0, 20 gives 20 and 45 gives
    /// 30. A payment moves progressIndex to 1, and both values must outlast the crash.
    /// </summary>
    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 20)]
    [InlineData(45, 30)]
    public void TheFirstPiggyBankPaysOnceFromItsMiddleUpToItsCapacity(int collected, int paid)
    {
        using var game = new HeadlessGame();
        var bank = (BankPopup)game.OpenAtHome(nameof(BankPopup), gifts => gifts.bankData!.collectedDiamonds = collected);
        game.Advance(1.5f);
        // Taps a place on the screen instead of a named button, so the popup must have come to
        // rest first.
        game.Tap(bank.btn_Buy.Node.ScreenPosition);
        game.Crash();

        Assert.Equal((86 + paid, paid > 0 ? 1 : 0), (Player.Account.diamonds, Player.Gifts.bankData!.progressIndex));
    }

    [Fact]
    public void AFinishedPiggyBankOpensEmptyAndOnlyCloses()
    {
        using var game = new HeadlessGame();
        // Buying pb4 leaves progressIndex at 5, so this is the state after the last bank. The tap
        // may then only close the popup.
        var bank = (BankPopup)game.OpenAtHome(nameof(BankPopup), gifts => gifts.bankData!.progressIndex = 5);
        game.Advance(1.5f);
        game.Tap(bank.btn_Buy.Node.ScreenPosition);
        game.Advance(1);

        Assert.Equal((86, 5, null), (Player.Account.diamonds, Player.Gifts.bankData!.progressIndex, Stage.Find<BankPopup>()));
    }

    /// <summary>
    /// One diamond stands for 20 coins, and the missing part is rounded up to whole diamonds. With
    /// cost 250 and 125 owned, 125 are missing, so 7 diamonds cover 140 and 110 coins are taken.
    /// With cost 37 and 5 owned, 2 diamonds cover more than the cost, so the coins stop at 0.
    /// </summary>
    [Theory]
    [InlineData(250, 130, 130, 6)]
    [InlineData(250, 125, 110, 7)]
    [InlineData(37, 5, 0, 2)]
    public void MissingCoinsAreMadeUpWithWholeDiamonds(int cost, int owned, int coins, int diamonds) =>
        Assert.Equal((coins, diamonds), LessCoinsPopup.Split(cost, owned));

    [Fact]
    public void TheCoinShortfallShowsOnlyTheCoinsOfTheMapAtHand()
    {
        using var game = new HeadlessGame();
        Node home = game.GoHome();
        game.Values.SetSelectMap(2);
        var popup = Popups.Open(LessCoinsPopup.LayoutName, home).Node.Need<LessCoinsPopup>();
        popup.SetTarget(Player.Coins + 130, () => { }, null);
        game.Advance(1);

        // Collects the pictures whose sprite name contains coin; those without a sprite become
        // empty text and drop out. A leftover picture of another map would add an entry and fail
        // the comparison.
        string[] coins = [.. popup.Node.GetAllBelow<Picture>()
            .Select(picture => picture.Sprite?.Name ?? "")
            .Where(name => name.Contains("coin", StringComparison.Ordinal))];
        Assert.Equal(["ui/piles/coins-3-2", "ui/icons/coin-2"], coins);
    }

    [Fact]
    public void AVipHasOneGiftADay()
    {
        using var game = new HeadlessGame();
        Node parent = game.OpenAtHome(VipPopup.LayoutName).Parent;
        game.Buy("vipw");
        game.ClaimReward();
        Assert.True(Player.Gifts.VipData!.isRewarded);

        game.Time.Advance(TimeSpan.FromDays(1));
        Popups.Open(VipPopup.LayoutName, parent);
        game.Click("Claim");
        game.Crash();

        // 86 at the start, 100 with the purchase and 100 from the next day's claim make 286.
        Assert.Equal((286, true), (Player.Account.diamonds, Player.Gifts.VipData!.isRewarded));
    }
}

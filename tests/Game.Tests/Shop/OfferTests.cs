/*
 * Plays timed and limited shop offers in a headless game and checks when they close, stay or
 * disappear. Tests that need every offer running use OpenAtHome; the others go home themselves.
 * From there they click buttons by path and move time in two ways: game.Time.Advance jumps hours
 * on the clock, game.Advance plays short stretches of seconds. Each test has its own game,
 * disposed after it. Completions are counted through the popup's onComplete callback.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row holds an offer's running time in hours and how often it completes by itself. The
    /// clock stops ten seconds short of the end, so nothing may complete after one more second, but
    /// twelve further seconds pass the end. HappyShoppingPopup expects 0 closings and must show
    /// 00:00:00 instead.
    /// </summary>
    [Theory]
    [InlineData(nameof(NewcommerPopup), 60, 1)]
    [InlineData(nameof(JuicyFruitPopup), 48, 1)]
    [InlineData(nameof(SpecialGiftPopup), 2, 1)]
    [InlineData(nameof(DinnerPeakPopup), 72, 1)]
    [InlineData(nameof(HappyShoppingPopup), 48, 0)]
    public void AnOfferThatRunsOutClosesOnceOrStopsAtZero(string name, int hours, int closings)
    {
        int completions = 0;
        game.OpenAtHome(name).onComplete = () => completions++;
        game.Time.Advance(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(10));
        game.Advance(1);
        Assert.Equal(0, completions);

        game.Advance(12);

        Assert.Equal(closings, completions);
        Assert.Equal(closings == 0, Shows("00:00:00"));
    }

    [Fact]
    public void TheThirdShoppingStepIsFreeOnceAfterBothOthers()
    {
        Node parent = game.OpenAtHome(nameof(HappyShoppingPopup)).Parent;
        // Buying in reverse order shows that the order of the paid steps does not matter. Free is
        // checked before each purchase, so it must still be locked when just one step is sold.
        foreach (string step in (string[])["hsg2", "hsg1"])
        {
            game.Advance(2);
            Assert.False(HeadlessGame.CanClick(Stage.Search("Free")));
            game.Buy(step);
            game.ClaimReward();
            Popups.Open<HappyShoppingPopup>(parent);
        }

        // Taken after both purchases, so the gain holds the free step alone.
        var before = Purse();
        game.Click("Free");
        game.ClaimReward();
        Popups.Open<HappyShoppingPopup>(parent);
        game.Advance(2);

        Assert.Equal("ExtraChance 5", GainSince(before));
        Assert.False(HeadlessGame.CanClick(Stage.Search("Free")));
    }

    [Fact]
    public void TheFruitOfferComesBackUntilItsLastBasketIsSold()
    {
        int completions = 0;
        PopupBase offer = game.OpenAtHome(nameof(JuicyFruitPopup));
        offer.onComplete = () => completions++;
        // The tiers are sold out of order. Completions are checked before each purchase, so the
        // first five sales must leave the offer open, and just the sixth completes and destroys
        // it.
        foreach (int tier in (int[])[6, 1, 3, 2, 5, 4])
        {
            Assert.Equal(0, completions);
            game.Buy($"jfc{tier}");
            game.ClaimReward();
            Assert.Null(Stage.Search($"jfc{tier}"));
        }

        Assert.Equal((1, true), (completions, offer.IsDestroyed));
    }

    [Fact]
    public void TheOneTimeGiftAsksBeforeItIsLeft()
    {
        int completions = 0;
        game.OpenAtHome(nameof(OnlyGiftPopup)).onComplete = () => completions++;
        // Closing first asks a question. No returns to the offer, so the second close must ask
        // again, and Yes completes it once.
        game.Click("Bar/Close");
        game.Click("No");
        game.Click("Bar/Close");
        Assert.Equal(0, completions);
        game.Click("Yes");
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ThePackListShowsOnlyWhatCanBeBought()
    {
        game.GoHome();
        var home = game.WaitFor<MainPanel>();
        game.Click("Packs");
        Assert.Equal(["SpecialGift", "GrandSale"], Stage.Search("PackList")!.GetAllBelow<Button>().Select(one => one.Node.Name));
        game.Click("SpecialGift");
        game.Click("Bar/Close");

        // After 2 hours SpecialGift must vanish while GrandSale stays; 70 more make 72, when the
        // Packs entry itself must be gone.
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Until(() => !home.btn_SpecialGift.Visible && home.btn_GrandSale.Visible);
        game.Time.Advance(TimeSpan.FromHours(70));
        game.Until(() => Stage.Search("Packs") is null);
    }

    [Fact]
    public void TheDoubleDishClockShowsItsHours()
    {
        Node parent = game.GoHome();
        DinnerPeak.Boost.AddTime(90);
        DinnerBrandCtrlable.AddTo(parent, () => { });
        // AddTime counts minutes: 90 give 01:30:00, which reads 01:29:59 as soon as the clock
        // moves.
        game.Until(() => Shows("01:29:59"), 2);
    }
}

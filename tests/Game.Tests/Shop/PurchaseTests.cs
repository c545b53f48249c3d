/*
 * Buys products through the screens that sell them and compares price, grant and saved marks with
 * a hand-written catalogue. ShowProduct brings up the right screen for a key and returns the
 * button to press, PopupOf picks the popup for the plain cases, and IsMarked checks what the
 * purchase must leave in the gift data. The purse is read after the screen is open and compared
 * once the purchase is over. Further tests cover cancelling, an offer that expires during payment,
 * and a booster pack bought in a level.
 */
using static Rivuzav.Game.Tests.Shopping;

namespace Rivuzav.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// High enough for AutoFeed, which ShopTests finds on sale from level 40.
    /// </summary>
    private const int AllBoostsOpen = 41;

    private readonly HeadlessGame game = new();

    /// <summary>A product's key, its price in dollars, and what it grants.</summary>
    private static readonly string[] Catalogue =
    [
        "dm1 0.99: Diamond 50",
        "dm2 4.99: Diamond 320",
        "dm3 9.99: Diamond 680, InifLife 30",
        "dm4 24.99: Diamond 1800, InifLife 60",
        "dm5 49.99: Diamond 3800, InifLife 60",
        "dm6 99.99: Diamond 7800, InifLife 60",
        "noad_3 2.99: Diamond 150",
        "icp 1.99: Diamond 50, Cake 1, DoublePrice 1, MoreTime 1, InstantCook 1",
        "ffp 3.99: Diamond 150, Cake 1, DoublePrice 1, ExtraChance 1, MoreCustomer 1, UltraCooker 1, AutoFeed 1",
        "ssp 11.99: Diamond 550, Cake 2, DoublePrice 2, ExtraChance 2, MoreTime 2, MoreCustomer 2, InstantCook 2, UltraCooker 2, "
            + "AutoFeed 2",
        "jsp 29.99: Diamond 1200, Cake 6, DoublePrice 6, ExtraChance 6, MoreTime 6, MoreCustomer 6, InstantCook 6, "
            + "UltraCooker 6, AutoFeed 6",
        "mg0 9.99: Diamond 500, InifLife 30",
        "mg1 4.99: Diamond 260",
        "mg2 19.99: Diamond 1100",
        "mg3 39.99: Diamond 2500",
        "pb1 0.99: Diamond 100",
        "pb2 5.99: Diamond 500",
        "pb3 12.99: Diamond 1250",
        "pb4 20.99: Diamond 1750",
        "bp1 5.99: Diamond 480, MoreTime 6",
        "bp2 5.99: Diamond 480, MoreCustomer 6",
        "bp3 5.99: Diamond 480, ExtraChance 6",
        "bpp 4.99: Diamond 150, InifLife 30, UltraCooker 10",
        "fcp 4.99: Diamond 150, InifLife 30, InstantCook 10",
        "dsp 4.99: Diamond 150, DoublePrice 10, InifLife 30",
        "fp 4.99: Diamond 150, ComboTwister 10, InifLife 30",
        "chp 5.99: Diamond 150, InifLife 30, AutoFeed 10",
        "cp 3.99: Diamond 150, Cake 10, InifLife 30",
        "vipw 6.99: Diamond 100, InifLife 120",
        "vipm 21.99: Diamond 100, InifLife 120",
        "vipy 164.99: Diamond 100, InifLife 120",
        "gc 5.99: Diamond 50, InifLife 30",
        "np5 4.99: Diamond 800, DoublePrice 3, ExtraChance 2, MoreTime 2, MoreCustomer 2, InifLife 60, "
            + "InstantCook 3, UltraCooker 3",
        "hsg1 2.99: InstantCook 13",
        "hsg2 8.99: Diamond 900",
        "jfc1 10.99: Diamond 800",
        "jfc2 19.99: Diamond 1500, ComboTwister 5",
        "jfc3 29.99: Diamond 2300, MoreCustomer 8",
        "jfc4 39.99: Diamond 3500, InstantCook 15",
        "jfc5 59.99: Diamond 5500, MoreTime 15",
        "jfc6 79.99: Diamond 10700, AutoFeed 30",
        "dp2 29.99: Diamond 1000, ExtraChance 15, MoreTime 15, MoreCustomer 15",
        "dp1 19.99: Diamond 700, DoublePrice 12, ComboTwister 12, InifLife 60, InstantCook 12, UltraCooker 12",
        "dp3 39.99: Diamond 1300, Cake 20, DoublePrice 20, ComboTwister 20, ExtraChance 5, MoreTime 5, MoreCustomer 5, "
            + "InifLife 90, UltraCooker 20, AutoFeed 20",
        "dp4 49.99: Diamond 1600, Cake 10, ComboTwister 15, ExtraChance 20, MoreTime 20, MoreCustomer 20, InifLife 150, "
            + "InstantCook 15, UltraCooker 15, AutoFeed 15",
        "np1 0.99: Diamond 200",
        "so 1.99: Diamond 150, ExtraChance 1, MoreTime 1, MoreCustomer 1",
        "gs 1.99: Diamond 50, DoublePrice 3, InifLife 60, InstantCook 3, UltraCooker 3, AutoFeed 2",
    ];

    /// <summary>
    /// The cases come from the game's own product list, not from Catalogue, so a newly added
    /// product fails at the Single lookup until it gets a row there.
    /// </summary>
    public static TheoryData<string> Keys => [.. Product.All.Select(product => product.key)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs one purchase per product key from button to restart. The reward is not claimed before
    /// the crash, so grant and marks must already have been saved when the reward popup appears.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void AProductBoughtByItsButtonIsGrantedAndOutlastsACrash(string key)
    {
        Node parent = game.GoHome(AllBoostsOpen);
        string button = ShowProduct(key, parent, game.StartEveryOffer());
        // Read after ShowProduct, since opening the screen may enter a level or change the game
        // first.
        var before = Purse();

        game.Buy(button);
        game.Crash();

        // Single also fails when a purchase is reported twice.
        string report = Assert.Single(game.Reported("campaigns", "af_purchase"));
        string price = System.Text.Json.Nodes.JsonNode.Parse(report)!["af_revenue"]!.ToString();
        // The line is rebuilt from the reported price and the measured gain, so dm1 must yield
        // exactly "dm1 0.99: Diamond 50". The blank after the key makes the row match the whole
        // key.
        Assert.Equal(Catalogue.Single(row => row.StartsWith(key + " ")), $"{key} {price}: {GainSince(before)}");
        // Products whose keys begin with dp are the ones that must leave isBought unset.
        // Player.Gifts is read anew here because the restart has loaded the saves again.
        Assert.Equal(!key.StartsWith("dp"), Player.Gifts.isBought);
        Assert.True(IsMarked(key, Player.Gifts));
    }

    [Fact]
    public void ACancelledPurchaseChangesNothingAndCanBeTriedAgain()
    {
        PopupBase offer = game.OpenAtHome(nameof(NewcommerPopup));
        var before = Purse();

        game.Click("np5");
        game.Click("Bar/Cancel");
        game.WaitFor<AdLoading>();

        Assert.Equal("", GainSince(before));
        // One assertion covers three conditions: if isBought, isRewarded or IsClosing is true, it
        // fails.
        Assert.False(Player.Gifts.isBought || Player.Gifts.newcommerData!.isRewarded || offer.IsClosing);
        // Buy ends by waiting for the reward popup, so this second try is itself the check.
        game.Buy("np5");
    }

    [Fact]
    public void AnOfferThatRunsOutBehindTheStoreStillDeliversAndCompletesOnce()
    {
        int completions = 0;
        PopupBase offer = game.OpenAtHome(nameof(NewcommerPopup));
        offer.onComplete = () => completions++;
        // Clicks the product without Buy, which would confirm at once; the store dialog must stay
        // open while the offer's 60 hours run out and its popup goes away.
        game.Click("np5");
        game.Time.Advance(TimeSpan.FromHours(60));
        game.Until(() => !offer);

        game.Click("StoreDialog(Clone)/Bar/Buy");
        game.ClaimReward();

        // The save starts with 86 diamonds and np5 grants 800, hence 886. Completions must be 1
        // although the offer both expired and was paid for.
        Assert.Equal((886, 1), (Player.Account.diamonds, completions));
    }

    [Fact]
    public void ABoosterPackUsesOneBoostAndPlaysOn()
    {
        ShowProduct("bp1", game.GoHome(AllBoostsOpen), Player.Gifts);
        var offer = game.WaitFor<ResurrectionPopup>();
        var before = Purse();

        game.Buy("bp1");
        // Checked before claiming: the count on the popup must already include the boosts just
        // bought.
        Assert.Equal($"{Player.Boosts.moreTimeCount}", offer.tog_Use.Node.Child("Text_Count").Need<Caption>().Label.Text);
        game.ClaimReward();

        game.Until(() => !offer);
        // bp1 grants six MoreTime; one is spent on playing on, so five remain.
        Assert.Equal("Diamond 480, MoreTime 5", GainSince(before));
    }

    /// <summary>
    /// Tells whether the saved gifts show that the product was bought. Digits in a key become
    /// numbers by subtracting a character: pb2 expects progressIndex 2 + 1 = 3, and hsg1 looks at
    /// rewardedChecks[0]. The pattern up to '3' takes bp1 to bp3 and leaves bpp to the last arm,
    /// where products without a checked mark pass.
    /// </summary>
    private static bool IsMarked(string key, GiftData gifts) => key switch
    {
        "noad_3" => gifts.isRemoveAd,
        "gc" => gifts.seasonData is { buyGoldPass: true, isFirst: true } && gifts.isBuyPass,
        "np5" => gifts.newcommerData!.IsEnd(),
        "so" => !SpecialGiftPopup.IsOnSale,
        "gs" => !GrandSalePopup.IsOnSale,
        ['p', 'b', var step] => gifts.bankData is { collectedDiamonds: 0 } bank && bank.progressIndex == step - '0' + 1,
        ['b', 'p', <= '3'] => gifts.boughtBoostPackLevels.Count == 1,
        ['v', ..] => Purchases.IsVip && gifts.VipData!.isRewarded,
        ['h', .., var step] => gifts.happyShoppingData!.rewardedChecks[step - '1'],
        ['j', 'f', ..] => gifts.juicyFruitData!.GetRamainingChances() == 5,
        _ => true,
    };

    /// <summary>Opens the screen that sells a product, and names its button.</summary>
    private string ShowProduct(string key, Node parent, GiftData gifts)
    {
        switch (key)
        {
            // Fills the bank that belongs to the key, so pb3 sets progressIndex 3. This button is
            // named Buy rather than after the product, hence the early return.
            case ['p', 'b', var step]:
                (gifts.bankData!.progressIndex, gifts.bankData.collectedDiamonds) = (step - '0', 2000);
                Popups.Open<BankPopup>(parent);
                return "Buy";
            // These packs are offered after a loss, so a level must be running first. The last
            // digit selects the loss: bp1 casts 0, bp2 casts 1 and bp3 casts 2 to LoseType.
            case ['b', 'p', <= '3' and var kind]:
                game.EnterLevel(AllBoostsOpen);
                game.WaitForLevel();
                GameUI.SetPaused(true);
                Popups.Open<ResurrectionPopup>(MainPanel.Canvas).SetLoseType((LoseType)(kind - '1'), 0);
                break;
            case "bpp" or "fcp" or "dsp" or "fp" or "chp" or "cp":
                // The position in this list is cast to BoostType, so its order must follow that
                // enum; fcp gives 1.
                int boost = Array.IndexOf(["bpp", "fcp", "dsp", "fp", "chp", "cp"], key);
                Popups.Open<BoostersSalesPopup>(parent).SetBoostType((BoostType)boost);
                break;
            case ['d', 'm', _] or "icp" or "ffp" or "ssp" or "jsp":
                game.Click("Shop");
                game.Click("More");
                break;
            case "gc":
                game.Click("GoldPass");
                game.Click("Header/Upgrade");
                break;
            default:
                // IndexOf gives -1 for a key not listed, which Max turns into 0, so unrelated
                // products leave both indexes at a valid start. mg3 selects 1 and mg2 selects 2,
                // while mg0 shares index 0 with mg1. Both must be set before the popup opens
                // below.
                gifts.diamondSaleIndex = Math.Max(0, Array.IndexOf(["mg1", "mg3", "mg2"], key));
                gifts.deliciousPackData!.packIndex = Math.Max(0, Array.IndexOf(["dp2", "dp1", "dp3", "dp4"], key));
                Popups.Open(PopupOf(key), parent);
                break;
        }

        return key;
    }

    /// <summary>
    /// Picks the layout by whole key first and then by first letter. A key that matches nothing
    /// lands on DeliciousPackPopup, so a product sold elsewhere needs its own arm here or a case in
    /// ShowProduct.
    /// </summary>
    private static string PopupOf(string key) => key switch
    {
        "noad_3" => nameof(RemoveAdPopup),
        "np5" => nameof(NewcommerPopup),
        "np1" => nameof(OnlyGiftPopup),
        "so" => nameof(SpecialGiftPopup),
        "gs" => nameof(GrandSalePopup),
        ['m', ..] => nameof(BuyDiamondPopup),
        ['v', ..] => VipPopup.LayoutName,
        ['h', ..] => nameof(HappyShoppingPopup),
        ['j', ..] => nameof(JuicyFruitPopup),
        _ => nameof(DeliciousPackPopup),
    };
}

/*
 * Sells the gold track for real goods and records the purchase on the season's data. Layout builds
 * the page around one product, whose button calls BuyGoods with the bundle that was bought.
 * BuyGoods marks the season first and grants last. The season pass's cells read buyGoldPass to
 * decide whether their gold locks show.
 */
namespace Rivuzav.Shop;

/// <summary>Sells the gold track of the running season.</summary>
public sealed class BuyGoldPass : PassSidePage
{
    public const string OfferLayout = "Season/BuyGoldPass";

    protected override void ShowBadge() => off!.Stamp(0.3f, 0.2f);

    [Layout(Bundle.BuiltInName, OfferLayout)]
    private static BuyGoldPass Layout()
    {
        var page = Frame<BuyGoldPass>("Golden pass", Accent.Violet, Accent.Yellow, out Node body, "shop/events/gold-pass");
        Product pass = Product.Of("gc");
        const string pitch = "Unlock a golden reward at every level of this season, and get these at once:";
        body.Text("Pitch", pitch, TextStyle.Body(23), 400, 100).At(0, 130);
        body.Rewards(pass.grant, 140).At(0, -12);
        pass.Button(body, page.BuyGoods, 280).At(0, -146);
        page.off = page.bar.Sticker("Off", "Best value", Accent.Red, 120).At(-362, 134).Node;
        return page;
    }

    private void BuyGoods(Dictionary<RewardType, int> bundle)
    {
        SeasonData season = Player.Gifts.seasonData!;
        season.buyGoldPass = true;
        Sdk.Api.UMEvents("goldenpass", "purchase_stage", $"{season.passLv + 1}");
        // isFirst is worked out before isBought is set below, so it is true only for a purchase
        // made while isBought was still false. A repeat purchase unlocks the track and grants the
        // bundle, but skips the flags and the event inside the branch.
        season.isFirst = !season.isBought;
        if (season.isFirst)
        {
            Player.Gifts.isBuyPass = season.isBought = true;
            Sdk.Api.UMEvents("goldenpass_purchase_level", $"goldenpass_level{season.passLv + 1}", $"{Player.Level + 1}-1");
        }

        Grant(bundle);
    }
}

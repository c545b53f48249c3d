/*
 * Layout makes the frame, the text and the gift, which both states share; OnRegister then adds
 * either the three offers or the days left and a claim button, as Purchases.IsVip says. The record
 * in Player.Gifts.VipData remembers whether the current gift was taken.
 */
namespace Rivuzav.Shop;

/// <summary>Sells the VIP subscription or, while it runs, hands out its daily gift.</summary>
public sealed class VipPopup : OfferPopup
{
    public const string LayoutName = "VIPPopup";

    private static readonly (string Key, string Term, float PopDelay)[] Terms =
        [("vipw", "1 week", 0.7f), ("vipm", "1 month", 0.3f), ("vipy", "1 year", 0.5f)];

    private Node body = null!;

    /// <summary>
    /// The gift is what the weekly product grants, whichever term was bought. Each read gives a new
    /// dictionary, so changing it leaves the product's own alone.
    /// </summary>
    private static Dictionary<RewardType, int> DailyGift => new(Product.Of(Terms[0].Key).grant);

    public override void OnRegister()
    {
        base.OnRegister();
        if (!Purchases.IsVip)
        {
            ShowOffers(body.Row("Offers", 8).At(0, -122));
            return;
        }

        VIPData vip = Player.Gifts.VipData ??= new VIPData();
        // Counts full 24-hour spans, not calendar dates: 23 hours give 0, 25 give 1. This must
        // come before the claim button reads isRewarded.
        if ((Clock.Now - vip.lastTime).Days >= 1)
        {
            vip.RefreshTime();
        }

        // Part days are dropped, so 2 days and 23 hours read as 2; a date already past reads as 0.
        string left = $"{Words.Of("Remain")}: {Words.Count("{0} Days", Math.Max(0, (Purchases.VipEnd - Clock.Now).Days))}";
        body.Counter("Time", "clock", 300, 42, dark: true).At(0, -66).Value.Text = left;
        Popping(body.Button("Claim", "Claim", Accent.Green, 260)).At(0, -146).OnClick(() =>
        {
            vip.isRewarded = true;
            Grant(DailyGift);
        }).Interactable = !vip.isRewarded;
    }

    [Popup(LayoutName)]
    private static VipPopup Layout()
    {
        var popup = Frame<VipPopup>("VIP club", Accent.Violet, Accent.Yellow, out Node body, "shop/store/vip");
        popup.body = body;
        body.Text("Text", "A gift every day, and no ads between levels.", TextStyle.Body(22), 400, 60).At(0, 148);
        body.Rewards(DailyGift, 124).At(0, 42);
        return popup;
    }

    private void ShowOffers(Node row)
    {
        foreach ((string key, string term, float popDelay) in Terms)
        {
            Node card = row.Inset("Offer", 134, 122).Node;
            card.Text("Term", term, TextStyle.Ink(22), 126).At(0, 36);
            Popping(Product.Of(key).Button(card, OnPurchaseSuccess, 126, 60).At(0, -20), popDelay);
        }
    }

    private void OnPurchaseSuccess(Dictionary<RewardType, int> bundle)
    {
        Player.Gifts.VipData = new VIPData();
        Grant(bundle);
    }
}

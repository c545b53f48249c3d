/*
 * Offers two ways to stop interstitials and shows how long a running removal lasts. Layout builds
 * both cards, and InitView decides at each opening whether the timer shows. The week is paid in
 * OnBuy1Click and returns to this popup after the claim, while the purchase for money goes through
 * OnPurchaseSuccess and ends it.
 */
namespace Rivuzav.Shop;

/// <summary>Stops interstitials: for a week against diamonds, or for good against money.</summary>
public sealed class RemoveAdPopup : OfferPopup
{
    public const string ProductKey = "noad_3";

    private const int WeekPrice = 150;

    private Node timeObj = null!;

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    public override void InitView()
    {
        base.InitView();
        // Checked at each opening, because a week bought here brings the player back through
        // InitView and the timer may be due by then.
        timeObj.Visible = Player.Account.IsRemovingAd();
    }

    [Popup(nameof(RemoveAdPopup))]
    private static RemoveAdPopup Layout()
    {
        var popup = Frame<RemoveAdPopup>("Remove ads", Accent.Teal, Accent.Red, out Node body, "shop/store/no-ads");
        Node week = body.Inset("Week", 410, 178).At(0, 96).Node;
        week.Text("Text", "No ads for 7 days", TextStyle.Ink(28), 370).At(0, 50);
        week.Picture("Calendar", Art.Icon("daily"), 84, 84).At(-130, -24);
        // The longer delay makes this button pop in after the one for ever, although it is added
        // first.
        KitButton buy = popup.Popping(week.PriceButton("Buy", "diamond", 230).At(56, -26).OnClick(popup.OnBuy1Click), 0.5f);
        buy.Caption.Text = $"{WeekPrice}";

        Product forever = Product.Of(ProductKey);
        Node always = body.Inset("Forever", 410, 178).At(0, -96).Node;
        always.Text("Text", "No ads for ever", TextStyle.Ink(28), 370).At(0, 50);
        always.Rewards(forever.grant, 76, bare: true).At(-130, -22);
        popup.Popping(forever.Button(always, popup.OnPurchaseSuccess, 230).At(56, -26), 0.3f);

        Counter timer = popup.bar.Counter("Timer", "clock", 180, 38, dark: true).At(-220, -188);
        // Now is subtracted from lastRemoveAdTime, so despite its name that field holds the end of
        // the removal.
        timer.Value.Node.Add(new Countdown(() => Player.Account.lastRemoveAdTime - Clock.Now)
        {
            Format = left => Util.GetTimeFormat((int)left.TotalSeconds),
            Ended = () => timer.Visible = false,
        });
        popup.timeObj = timer.Node;
        return popup;
    }

    private void OnBuy1Click()
    {
        // Exactly 150 diamonds are enough.
        if (Player.Account.diamonds < WeekPrice)
        {
            OpenOver<BuyDiamondPopup>();
        }
        else
        {
            Player.Account.diamonds -= WeekPrice;
            GrantAndStay(new() { [RewardType.NoAd] = 1 }).CanShowRewardAnim(false);
            Sdk.Api.UMEvents("gem_use", "gem_noads", $"{Player.Values.SelectRestaurant + 1}");
        }

        // Sent on both paths, whether the week was paid for or the diamond offer opened.
        EventType.REFRESH_ACCOUNT.Send();
    }

    private void OnPurchaseSuccess(Dictionary<RewardType, int> bundle)
    {
        AdLoading.Close();
        AdjustSDK.PurchaseEvent(2.99);
        // Set before Grant, which credits the bundle together with what was just marked.
        Player.Gifts.isRemoveAd = true;
        Grant(bundle);
    }
}

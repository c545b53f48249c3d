namespace Rivuzav.Shop;

/// <summary>Sells another task for diamonds or an ad. Its completion is the swap, so closing it does not complete it.</summary>
public sealed class BuyRefreshPopup : OfferPopup
{
    private const int Price = 5;
    private const string Reason = "gem_daily_refresh";
    private const string AdEvent = "ad_daily_refresh";

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    public override void OnCloseClick()
    {
        EventType.TOP_HIDE_ALL.Send();
        PlayClose();
    }

    [Popup(nameof(BuyRefreshPopup))]
    private static BuyRefreshPopup Layout()
    {
        var popup = Kit.Popup<BuyRefreshPopup>("Another task", 680, 450, Accent.Blue, Accent.Orange);
        Node bar = popup.bar;
        bar.Note("ui/chef/point", "Not to your taste? Swap this task for another!").At(0, 32);
        popup.Popping(bar.AdButton("Watch", "free", 270)).At(-148, -126).OnClick(popup.OnFreeClick);
        popup.Popping(bar.PriceButton("Buy", "diamond", 270)).At(148, -126).OnClick(popup.OnBuyClick).Caption.Text = $"{Price}";
        return popup;
    }

    private void OnBuyClick()
    {
        if (TrySpend(Price, Reason))
        {
            Refresh(Reason);
        }
    }

    private void OnFreeClick()
    {
        Sdk.Api.UMAdClick(AdEvent);
        RewardedAd.Offer(this, "ad_dailytask_refresh", () => Refresh(AdEvent), reportClick: false);
    }

    private void Refresh(string paidBy)
    {
        Sdk.Api.UMEvent_(paidBy);
        onComplete?.Invoke();
        OnCloseClick();
    }
}

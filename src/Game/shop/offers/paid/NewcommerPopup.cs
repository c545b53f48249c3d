namespace Rivuzav.Shop;

/// <summary>The rotation's pack for players who have bought nothing yet.</summary>
public sealed class NewcommerPopup : PackOfferPopup
{
    private static NewcommerData Offer => Player.Gifts.newcommerData!;

    protected override void MarkBought() => Offer.isRewarded = true;

    [Popup(nameof(NewcommerPopup))]
    private static NewcommerPopup Layout()
    {
        var popup = Frame<NewcommerPopup>("Newcomer pack", Accent.Green, Accent.Orange, out Node body, "shop/offers/newcomer");
        popup.Sell(body, "np5", "Everything that a new chef needs!", "Best value");
        popup.FrameTimer(() => Offer.LeftTime(), popup.OnCloseClick);
        return popup;
    }
}

namespace Rivuzav.Shop;

/// <summary>Coins for an ad.</summary>
public sealed class FreeCoinPopup : AdGiftPopup
{
    private static readonly GiftRange Coins = new(300, 400);

    protected override float GrowSeconds => 0.2f;

    protected override string Entry => "ad_freecoins";

    protected override Dictionary<RewardType, int> DrawGift() => new() { [RewardType.Coin] = Coins.Draw() };

    [Popup(nameof(FreeCoinPopup))]
    private static FreeCoinPopup Layout()
    {
        var popup = Frame<FreeCoinPopup>("Free coins", Accent.Teal, Accent.Yellow, out Node body, "shop/events/free-coins");
        popup.Advertise(body, "Watch a video and fill your till!", (RewardType.Coin, Coins.Text()));
        return popup;
    }
}

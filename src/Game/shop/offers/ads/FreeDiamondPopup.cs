namespace Rivuzav.Shop;

/// <summary>Diamonds for an ad, and twice as many for a VIP.</summary>
public sealed class FreeDiamondPopup : AdGiftPopup
{
    private static readonly GiftRange Diamonds = new(2, 6);

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    protected override string Entry => "ad_freegems";

    private static int Factor => Purchases.IsVip ? 2 : 1;

    protected override Dictionary<RewardType, int> DrawGift() => new() { [RewardType.Diamond] = Diamonds.Draw() * Factor };

    [Popup(nameof(FreeDiamondPopup))]
    private static FreeDiamondPopup Layout()
    {
        var popup = Frame<FreeDiamondPopup>(
            "Free diamonds", Accent.Blue, Accent.Violet, out Node body, "shop/events/free-diamonds");
        popup.Advertise(body, "Watch a video for a handful of diamonds!", (RewardType.Diamond, Diamonds.Text(Factor)));
        return popup;
    }
}

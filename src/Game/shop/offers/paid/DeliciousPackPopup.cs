namespace Rivuzav.Shop;

/// <summary>The rotation's four big packs. Each opening shows the next, and buying one does not end the offer.</summary>
public sealed class DeliciousPackPopup : PackOfferPopup
{
    private static readonly (string Key, string Pitch)[] Tiers =
    [
        ("dp2", "Never lose a level by a whisker again."),
        ("dp1", "A generous helping of kitchen boosts."),
        ("dp3", "A taste of everything on the menu."),
        ("dp4", "The chef's grand banquet!"),
    ];

    private Node body = null!;

    public override void OnRegister()
    {
        base.OnRegister();
        (string key, string pitch) = Tiers[Player.Gifts.deliciousPackData!.GetPackIndex()];
        Sell(body, key, pitch, "Sale");
    }

    [Popup(nameof(DeliciousPackPopup))]
    private static DeliciousPackPopup Layout()
    {
        var popup = Frame<DeliciousPackPopup>(
            "Delicious pack", Accent.Orange, Accent.Green, out Node body, "shop/offers/delicious");
        popup.body = body;
        popup.FrameTimer(() => Player.Gifts.deliciousPackData!.LeftTime());
        return popup;
    }
}

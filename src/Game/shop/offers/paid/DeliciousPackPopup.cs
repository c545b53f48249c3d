namespace Rivuzav.Shop;

/// <summary>The rotation's four big packs. Each opening shows the next, and buying one does not end the offer.</summary>
public sealed class DeliciousPackPopup : PackOfferPopup
{
    private static readonly (string Key, string Pitch, string Dish)[] Tiers =
    [
        ("dp2", "Never lose a level by a whisker again.", "shop/store/booster-pack"),
        ("dp1", "A generous helping of kitchen boosts.", "shop/offers/delicious"),
        ("dp3", "A taste of everything on the menu.", "shop/events/dinner"),
        ("dp4", "The chef's grand banquet!", "shop/store/pack-steak"),
    ];

    private Node body = null!;

    public override void OnRegister()
    {
        base.OnRegister();
        (string key, string pitch, string dish) = Tiers[Player.Gifts.deliciousPackData!.GetPackIndex()];
        bar.Search("Main")!.Need<Picture>().Sprite = Sprites.Get(dish);
        Sell(body, key, pitch, "Sale");
    }

    protected override void ShowBadge() => off!.Stamp(0.3f, ease: Ease.OutSine);

    [Popup(nameof(DeliciousPackPopup))]
    private static DeliciousPackPopup Layout()
    {
        var popup = Frame<DeliciousPackPopup>("Delicious pack", Accent.Orange, Accent.Green, out Node body, Tiers[0].Dish);
        popup.body = body;
        popup.FrameTimer(() => Player.Gifts.deliciousPackData!.LeftTime());
        return popup;
    }
}

namespace Rivuzav.Shop;

/// <summary>The rotation's four big packs. Each opening shows the next, and buying one does not end the offer.</summary>
public sealed class DeliciousPackPopup : PackOfferPopup
{
    private static readonly (string Key, string Pitch, string Dish)[] Tiers =
    [
        ("dp2", "Never lose a level by a whisker again.", "restaurants/grill/food/icon-skewer-3"),
        ("dp1", "A generous helping of kitchen boosts.", "restaurants/scoop/food/sundae-3"),
        ("dp3", "A taste of everything on the menu.", "restaurants/hotpot/food/icon-stew-3"),
        ("dp4", "The chef's grand banquet!", "restaurants/hotpot/food/icon-chop-3"),
    ];

    private Node body = null!;

    public override void OnRegister()
    {
        base.OnRegister();
        (string key, string pitch, string dish) = Tiers[Player.Gifts.deliciousPackData!.GetPackIndex()];
        bar.Search("Main")!.Need<Picture>().Sprite = Sprites.Get(dish);
        Sell(body, key, pitch, "Sale");
    }

    [Popup(nameof(DeliciousPackPopup))]
    private static DeliciousPackPopup Layout()
    {
        var popup = Frame<DeliciousPackPopup>(
            "Delicious pack", Accent.Orange, Accent.Green, out Node body, Tiers[0].Dish, "ui/piles/diamonds-3", "ui/piles/gift-green");
        popup.body = body;
        popup.FrameTimer(() => Player.Gifts.deliciousPackData!.LeftTime());
        return popup;
    }
}

namespace Rivuzav.Shop;

/// <summary>Santa's calling card. It sells nothing, so no button shows for it.</summary>
public sealed class SantaPack : PopupBase
{
    [Popup("SantaPackPopup")]
    private static SantaPack Layout()
    {
        var popup = Kit.Popup<SantaPack>("Santa's pack", 640, 540, Accent.Red, Accent.Green);
        popup.bar.Hero(290, "ui/piles/gift-red", "ui/piles/gift-green", "ui/boosts/lollipop").At(0, 34);
        popup.bar.Text("Text", "Santa is still packing. Keep the oven warm!", TextStyle.Body(25), 520, 70).At(0, -166);
        return popup;
    }
}

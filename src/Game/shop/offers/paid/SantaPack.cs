namespace Rivuzav.Shop;

/// <summary>Santa's calling card. It sells nothing, so no button shows for it.</summary>
public sealed class SantaPack : PopupBase
{
    [Popup("SantaPackPopup")]
    private static SantaPack Layout()
    {
        var popup = Kit.Popup<SantaPack>("Santa's pack", 640, 540, Accent.Red, Accent.Green);
        popup.bar.Spotlight(520, 300, Accent.Teal).At(0, 36).Picture("Santa", "shop/offers/santa", 280, 280);
        popup.bar.Text("Text", "Santa is still packing. Keep the oven warm!", TextStyle.Body(25), 520, 70).At(0, -166);
        return popup;
    }
}

namespace Rivuzav.Shop;

/// <summary>A Christmas greeting. It sells nothing, so no button shows for it.</summary>
public sealed class ChristmasBundle : PopupBase
{
    [Popup("ChristmasBundlePopup")]
    private static ChristmasBundle Layout()
    {
        var popup = Kit.Popup<ChristmasBundle>("Merry Christmas!", 640, 540, Accent.Green);
        popup.bar.Spotlight(520, 300, Accent.Blue).At(0, 36).Picture("Tree", "shop/offers/christmas", 280, 280);
        popup.bar.Text("Text", "Warm wishes from all of us in the kitchen!", TextStyle.Body(25), 520, 70).At(0, -166);
        return popup;
    }
}

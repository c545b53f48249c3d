/*
 * Builds the purchase dialog and keeps the name, contents and price nodes in fields so that they
 * can be filled and moved later. The contents group overlaps the name's area in this first
 * arrangement; PlaceBesideName separates them for a product that shows both.
 */
namespace Rivuzav.Services;

public sealed partial class StoreDialog
{
    [Popup(nameof(StoreDialog))]
    private static StoreDialog Layout()
    {
        var dialog = Kit.Popup<StoreDialog>("Store/Title", 680, 520, Accent.Teal, Accent.Orange);
        Node bar = dialog.bar;

        Node product = bar.Inset("Product", 570, 176).At(0, 78).Node.InReadingOrder();
        product.Glow(200).At(-186, 0);
        product.Icon("shop", 132).At(-186, 2);
        dialog.productName = product.Label("Name", TextStyle.Ink(33).Wrapped, 350, 80).At(88, 32);
        dialog.contents = product.Group("Contents", 350, ContentsHeight).At(88, 44);
        Node tag = product.Capsule("Tag", Art.Piece("pill"), 190, 50).At(88, -42).Node;
        dialog.price = tag.Label("Price", TextStyle.Ink(28), 160, 46).At(0, 1);

        Node assurance = bar.Group("Assurance").At(0, -62).InReadingOrder();
        assurance.Icon("shield", 68).At(-244, 0);
        assurance.Text("Promise", "Store/NoCharge", TextStyle.Ink(25).Left, 476).At(42, 20);
        assurance.Text("Local", "Store/Local", TextStyle.Body(19).Left, 476, 48).At(42, -18);

        bar.Button("Cancel", "Store/Cancel", Accent.Red, 250).At(-146, -166).OnClick(dialog.OnCloseClick);
        bar.Button("Buy", "Store/Buy", Accent.Green, 250).At(146, -166).OnClick(() => dialog.Answer(true));
        return dialog;
    }

    /// <summary>A product with a name and a picture has the name above, and the picture beside the price.</summary>
    private void PlaceBesideName()
    {
        productName.Node.Y = 46;
        productName.Node.Size = productName.Node.Size with { Y = 56 };
        // With positions as centres, the picture spans x -85 to 65 and the 190 wide price tag,
        // moved to 176, spans 81 to 271, leaving a gap of 16.
        contents.Sized(150, 80).At(-10, -30);
        // The parent is the capsule made in Layout, so background and label move together; putting
        // the label under another node would break this.
        price.Node.Parent!.X = 176;
        price.Node.Parent!.Y = -30;
    }
}

namespace Rivuzav.Shop;

/// <summary>Shown wherever diamonds are short: a sale pack that differs at each opening, and a fixed one.</summary>
public sealed class BuyDiamondPopup : OfferPopup
{
    private static readonly (string Key, int Pile)[] diamondSales = [("mg1", 2), ("mg3", 6), ("mg2", 5)];

    private Node packs = null!;

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    public override void OnRegister()
    {
        base.OnRegister();
        int index = Math.Abs(Player.Gifts.diamondSaleIndex % diamondSales.Length);
        Player.Gifts.diamondSaleIndex = (index + 1) % diamondSales.Length;
        off = Pack(diamondSales[index], Accent.Violet).Sticker("Free", "Sale", Accent.Red, 90).At(Anchor.TopLeft, 18, -20).Node;
        Pack(("mg0", 3), Accent.Blue);
    }

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    [Popup(nameof(BuyDiamondPopup))]
    private static BuyDiamondPopup Layout()
    {
        var popup = Kit.Popup<BuyDiamondPopup>("More diamonds", 700, 530, Accent.Violet, Accent.Blue);
        popup.bar.At(0, -50).Text("Tip", "You need a few more diamonds.", TextStyle.Body(23), 560).At(0, 160);
        popup.packs = popup.bar.Row("Packs", 28).At(0, -42);
        return popup;
    }

    private Node Pack((string Key, int Pile) sale, Accent accent)
    {
        Product product = Product.Of(sale.Key);
        Node card = packs.Spotlight(280, 340, accent);
        card.Picture("Pile", $"ui/piles/diamonds-{sale.Pile}", 200, 174).At(0, 92);
        card.Rewards(product.grant, 64, bare: true).At(0, -36);
        Popping(product.Button(card, bundle => Grant(bundle), 230, 68).At(0, -118));
        return card;
    }
}

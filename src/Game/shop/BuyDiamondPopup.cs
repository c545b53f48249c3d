/*
 * Offers two diamond packs for money. OnRegister picks the first from diamondSales by an index
 * kept in Player.Gifts and moves that index on, so the turn passes even if nothing is bought. Pack
 * builds either card, and its button hands the bought bundle to Grant, which ends the popup with
 * the reward.
 */
namespace Rivuzav.Shop;

/// <summary>Shown wherever diamonds are short: a sale pack that differs at each opening, and a fixed one.</summary>
public sealed class BuyDiamondPopup : OfferPopup
{
    private const float TipY = 170;

    private static readonly (string Key, int Pile)[] diamondSales = [("mg1", 2), ("mg3", 6), ("mg2", 5)];

    private Node packs = null!;
    private Node tip = null!;

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    public override void OnRegister()
    {
        base.OnRegister();
        // Brings any stored number into the range 0 to 2. The remainder keeps its sign, so -4
        // gives -1 and then 1.
        int index = Math.Abs(Player.Gifts.diamondSaleIndex % diamondSales.Length);
        Player.Gifts.diamondSaleIndex = (index + 1) % diamondSales.Length;
        Node sale = Pack(diamondSales[index], Accent.Violet, 0.2f);
        // ShowBadge relies on this being set, so OnRegister has to run before InitView.
        off = sale.Sticker("Free", "Sale", Accent.Red, 90).At(Anchor.TopLeft, 18, -20).Node;
        Pack(("mg0", 3), Accent.Blue, 0.3f);
    }

    public override void InitView()
    {
        base.InitView();
        // Put back at each opening, since a return runs InitView again: the tip starts 50 off its
        // place and transparent, and is gone after 3.3 seconds.
        tip.At(0, TipY - 50).Alpha = 0;
        Tween.Sequence(tip)
            .Wait(0.5f)
            .Then(tip.FadeTo(1, 0.5f))
            .With(tip.MoveYTo(TipY, 0.5f).Eased(Ease.OutSine))
            .Wait(2)
            .Then(tip.FadeTo(0, 0.3f));
    }

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    protected override void ShowBadge() => off!.Scaled(0).ScaleThrough((1.1f, 0.2f), (1, 0.1f)).Delayed(0.6f);

    [Popup(nameof(BuyDiamondPopup))]
    private static BuyDiamondPopup Layout()
    {
        var popup = Kit.Popup<BuyDiamondPopup>("More diamonds", 700, 530, Accent.Violet, Accent.Blue);
        popup.packs = popup.bar.At(0, -50).Row("Packs", 28).At(0, -28);
        popup.tip = popup.bar.Tag("Tip", "You need a few more diamonds.", Accent.Orange, 440, 42).Node;
        return popup;
    }

    /// <summary>
    /// The pile number only chooses the picture; the amount shown and granted comes from the
    /// product.
    /// </summary>
    private Node Pack((string Key, int Pile) sale, Accent accent, float popDelay)
    {
        Product product = Product.Of(sale.Key);
        Node card = packs.Spotlight(280, 340, accent);
        card.Picture("Pile", $"ui/piles/diamonds-{sale.Pile}", 200, 174).At(0, 92);
        card.Rewards(product.grant, 64, bare: true).At(0, -36);
        Popping(product.Button(card, bundle => Grant(bundle), 230, 68).At(0, -118), popDelay);
        return card;
    }
}

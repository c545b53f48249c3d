/*
 * Offers one boost in two ways, side by side. Layout makes an empty frame and SetBoostType fills
 * it; InitView plays the staggered entrance only if that has happened first. Both purchases end in
 * GrantAndStay, which hides the popup and, after the claim, returns through Reshow and so through
 * InitView again. The emptied pieces array tells that return from the first opening.
 */
namespace Rivuzav.Shop;

/// <summary>Sells one boost: three for diamonds, or a pack for money. The popups behind it hide meanwhile.</summary>
public sealed class BoostersSalesPopup : OfferPopup
{
    private const float PieceStagger = 0.05f;
    private const float FinishDelay = 0.75f;

    /// <summary>What pops in, in turn, at the first opening.</summary>
    private Node[] pieces = [];

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    public void SetBoostType(BoostType type)
    {
        BoostPrice price = BoostPrice.Of(type);
        Title.Keyed(price.Title);
        bar.Text("About", $"About/{type}", TextStyle.Body(22), 540, 60).At(-50, 156);
        Counter stock = bar.Counter("Stock", "gift", 120, 42).At(290, 156);
        stock.Icon.Sprite = type.Icon();
        stock.Value.Text = $"{Player.Boosts.Count(type)}";
        // The event's arguments are ignored and the stock is read again, so the counter ends on
        // what the player really owns.
        this.Listen<Dictionary<RewardType, int>, bool>(
            EventType.ON_GET_REWARD, (_, _) => stock.Value.CountTo(Player.Boosts.Count(type)));

        Node left = bar.Spotlight(250, 320, Accent.Blue).At(-220, -52);
        left.RewardIcon(type.AsReward(), BoostPrice.Amount, 150).At(0, 48);
        KitButton buy = left.PriceButton("BuyDiamond", "diamond", 200, 70).At(0, -104).OnClick(() => Buy(price));
        buy.Caption.Text = $"{price.Diamonds}";

        Product pack = Product.Of(price.Pack);
        Node right = bar.Spotlight(420, 320, Accent.Violet).At(136, -52);
        right.Rewards(pack.grant, 120, 3).At(0, 44);
        bool isCake = type == BoostType.Cake;
        Caption sticker = right.Sticker("Off", isCake ? "" : "Sale", Accent.Red, 84).At(Anchor.BottomRight, -50, 58);
        off = sticker.Node;
        if (isCake)
        {
            sticker.Label.Text = "-30%";
        }

        KitButton buyPack = pack.Button(right, bundle => GrantAndStay(bundle), 220, 70).At(0, -104);
        // The order here is the order of appearance: the title starts at once and the last button
        // after 0.2 seconds.
        pieces = [Title.Node, left, right, buy.Node, buyPack.Node];
    }

    public override void InitView()
    {
        // Nothing is left to pop in on a return, so the usual entrance of OfferPopup plays.
        if (pieces is [])
        {
            base.InitView();
            return;
        }

        foreach ((int index, Node piece) in pieces.Index())
        {
            piece.Pop(PieceStagger * index);
        }

        pieces = [];
        off!.Stamp(FinishDelay, 0.5f, Ease.InQuint);
        // This path does not call base.InitView, so it enables the close button and hides the mask
        // itself, after 0.75 + 0.3 = 1.05 seconds.
        btn_Close!.Node.Scaled(0).ScaleTo(1, 0.3f).Delayed(FinishDelay).OnComplete(() =>
        {
            btn_Close.Enabled = true;
            mask!.Visible = false;
        });
    }

    /// <summary>
    /// Replaces the completion of OfferPopup: the popup leaves without animation, and the last
    /// event calls back the popups hidden behind it.
    /// </summary>
    public override void OnCloseClick()
    {
        Vanish(0);
        EventType.TOP_HIDE_ALL.Send();
        EventType.SHOW_HIDED_POPUP.Send();
    }

    /// <summary>The sticker comes down once, and stays when the sale comes back.</summary>
    protected override void ShowBadge()
    {
    }

    [Popup(nameof(BoostersSalesPopup))]
    private static BoostersSalesPopup Layout()
    {
        var popup = Kit.Popup<BoostersSalesPopup>("", 800, 540, Accent.Blue, Accent.Orange);
        popup.bar.At(0, -52);
        return popup;
    }

    private void Buy(BoostPrice price)
    {
        // A refusal needs no handling here, since TrySpend has then already opened the diamond
        // offer.
        if (TrySpend(price.Diamonds, price.Reason))
        {
            GrantAndStay(price.Bundle);
        }
    }
}

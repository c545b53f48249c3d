/*
 * Sells the newcomer pack until the time in newcommerData runs out, when the frame's timer
 * dismisses the popup. A purchase sets isRewarded through MarkBought, which the base class calls
 * before the grant.
 */
namespace Rivuzav.Shop;

/// <summary>The rotation's pack for players who have bought nothing yet.</summary>
public sealed class NewcommerPopup : PackOfferPopup
{
    private const float TipX = 26;
    private const float TipFromY = -257;
    private const float TipY = -290;

    private Node tip = null!;

    private static NewcommerData Offer => Player.Gifts.newcommerData!;

    public override void InitView()
    {
        base.InitView();
        // Puts the tip back at its start, so the slide has its full way to go even when InitView
        // runs again.
        tip.At(TipX, TipFromY).Visible = false;
        // The tip appears after 0.5 seconds and rises from -257 to -290 in 0.3 more.
        Tween.Sequence(Node).Wait(0.5f).Call(() => tip.Visible = true).Then(tip.MoveYTo(TipY, 0.3f));
    }

    protected override void MarkBought() => Offer.isRewarded = true;

    [Popup(nameof(NewcommerPopup))]
    private static NewcommerPopup Layout()
    {
        var popup = Frame<NewcommerPopup>("Newcomer pack", Accent.Green, Accent.Orange, out Node body, "shop/offers/newcomer");
        popup.Sell(body, "np5", "Everything that a new chef needs!", "Best value");
        popup.FrameTimer(() => Offer.LeftTime(), popup.Dismiss);
        popup.tip = popup.bar.At(0, -22).Group("Tip");
        popup.tip.Bubble("Bubble", 600, 64, TipX - body.X).Turned(180);
        popup.tip.Text("Text", "For new chefs only, and only once!", TextStyle.Body(23), 560, 40).At(0, -2);
        return popup;
    }
}

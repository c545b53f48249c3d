/*
 * Sells one pack, and answers the close button with a question instead of closing. The offer's bar
 * and the TipPop panel take turns: OnCloseClick shows the question, the No button runs InitView to
 * bring the offer back, and the Yes button dismisses the popup.
 */
namespace Rivuzav.Shop;

/// <summary>An offer that is shown once in a player's life, and so asks before it is left.</summary>
public sealed class OnlyGiftPopup : PackOfferPopup
{
    public KitButton btn_Yes = null!;

    private Node tipPop = null!;
    private KitButton btn_No = null!;

    public override void InitView()
    {
        tipPop.Visible = false;
        bar.Visible = true;
        base.InitView();
    }

    /// <summary>
    /// The base method is left uncalled on purpose of the question: closing is up to btn_Yes.
    /// </summary>
    public override void OnCloseClick()
    {
        bar.Visible = false;
        tipPop.Visible = true;
        // Sets the small, transparent state from which the fade and Settle start.
        tipPop.Scaled(0.6f * scale).Alpha = 0;
        tipPop.FadeTo(1, 0.25f).Eased(Ease.Linear);
        tipPop.Settle(scale);
        ShowButton(btn_No, 0.3f);
        ShowButton(btn_Yes, 0.45f);
    }

    [Popup(nameof(OnlyGiftPopup))]
    private static OnlyGiftPopup Layout()
    {
        var popup = Frame<OnlyGiftPopup>("One-time gift", Accent.Teal, Accent.Pink, out Node body, "shop/offers/only-gift");
        popup.Sell(body, "np1", "A thank-you from the chef. You will see it only once!", "Only once");

        Node tip = popup.tipPop = popup.Node.Panel("TipPop", 680, 420, Accent.Pink).At(0, -22).Hidden();
        tip.Ribbon("Are you sure?", 0, 190, 620, Accent.Blue);
        tip.Note("ui/chef/sad", "This gift will not be offered again.").At(0, 26);
        popup.btn_Yes = tip.Button("Yes", "Leave", Accent.Red, 220).At(-175, -120).OnClick(popup.Dismiss);
        popup.btn_No = tip.Button("No", "Look again", Accent.Green, 330).At(120, -120).OnClick(popup.InitView);
        // Must follow the creation of the panel, which would otherwise lie above the mask.
        popup.mask!.BringToFront();
        return popup;
    }
}

namespace Rivuzav.Shop;

/// <summary>Asks whether the challenge should really end at a milestone. Its completion is the "yes".</summary>
public sealed class StreakTipPopup : OfferPopup
{
    public override void OnCloseClick() => PlayClose();

    [Popup(nameof(StreakTipPopup))]
    private static StreakTipPopup Layout()
    {
        var popup = Kit.Popup<StreakTipPopup>("Are you sure?", 680, 450, Accent.Orange, closable: false);
        Node bar = popup.bar;
        bar.Note("ui/chef/think", "Taking this prize ends the challenge for you.").At(0, 32);
        popup.Popping(bar.Button("Back", "Take it", Accent.Orange, 270)).At(-148, -126).OnClick(() => popup.CompleteOrClose());
        popup.Popping(bar.Button("Continue", "Not yet", Accent.Green, 270)).At(148, -126).OnClick(popup.OnCloseClick);
        return popup;
    }
}

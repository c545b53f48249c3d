/*
 * Offers a trip to the store or a way past it; both buttons end in OnCloseClick, which completes
 * the popup and so lets its opener go on.
 */
namespace Rivuzav.Home;

/// <summary>Asks for a rating in the store, until the player has gone there once.</summary>
public sealed class RatePopup : PopupBase
{
    private Button btn_Cancel = null!;
    private Button btn_Rate = null!;

    public override void OnRegister() => EventType.TOP_HIDE_ALL.Send();

    public override void InitView()
    {
        base.InitView();
        ShowButton(btn_Cancel, 0.3f);
        ShowButton(btn_Rate, 0.3f);
    }

    public override void OnCloseClick() => CompleteOrClose();

    [Popup(nameof(RatePopup))]
    private static RatePopup Layout()
    {
        // There is no close button, so "Not now" takes over that role.
        var popup = Kit.Popup<RatePopup>("Having fun?", 660, 460, closable: false);
        Node bar = popup.bar.At(70, -22);
        for (int i = -2; i <= 2; i++)
        {
            // The stars form an arch: the middle one is 104 wide at height 80, the outer ones 84
            // at height 60, turned 18 degrees to either side.
            bar.Icon("star", 104 - 10 * Math.Abs(i)).At(i * 102, 80 - 5 * i * i).Turned(-9 * i);
        }

        bar.Sparkles(520, 120).At(0, 76);
        bar.Text("Text", "If you enjoy cooking with us, please leave a rating!", TextStyle.Body(26), 500, 80).At(0, -30);
        popup.btn_Cancel = bar.Button("Cancel", "Not now", Accent.Red, 240).At(-142, -134).OnClick(popup.OnCloseClick);
        popup.btn_Rate = bar.Button("Rate", "Rate us", Accent.Green, 270).At(128, -134).OnClick(popup.OnRateClick);
        bar.Rig("Chef", "ui/chef", "wave").At(-470, -250);
        return popup;
    }

    private void OnRateClick()
    {
        // Marked as soon as the player chooses to go; whether a rating follows is not checked.
        Player.Settings.isRated = true;
        Sdk.Api.toRating(WebPages.Store);
        OnCloseClick();
    }
}

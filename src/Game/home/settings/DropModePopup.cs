/*
 * Lets the player pick two or three taps for discarding, and saves the pick at once. Layout builds
 * two cards in one ToggleGroup through AddMode, whose handler writes dropClickCount and plays the
 * tip. InitView turns on the card that matches the stored count.
 */
namespace Rivuzav.Home;

/// <summary>Chooses whether two or three quick taps throw food away.</summary>
public sealed class DropModePopup : PopupBase
{
    private const float TipRise = 130;

    private Toggle tog_Drop2 = null!;
    private Toggle tog_Drop3 = null!;
    private Node tip = null!;

    /// <summary>
    /// Any count other than 2 gets the three-tap icon, just as InitView selects the three-tap card.
    /// </summary>
    public static Sprite IconOf(int taps) => Sprites.Get(taps == 2 ? "ui/settings/discard-2" : "ui/settings/discard-3");

    public override void InitView()
    {
        (Player.Settings.dropClickCount == 2 ? tog_Drop2 : tog_Drop3).IsOn = true;
        base.InitView();
    }

    public override void OnCloseClick()
    {
        // An opener's own completion is kept; without one, closing leads back to the pause popup.
        onComplete ??= () => Popups.Open<PausePopup>(Parent);
        CompleteOrClose();
    }

    [Popup(nameof(DropModePopup))]
    private static DropModePopup Layout()
    {
        var popup = Kit.Popup<DropModePopup>("Discard mode", 700, 520);
        Node bar = popup.bar;
        bar.Text("Hint", "How many quick taps throw food away?", TextStyle.Body(25), 580, 64).At(0, 134);
        var modes = bar.Add<ToggleGroup>();
        popup.tog_Drop2 = popup.AddMode(modes, 2, "Two taps").At(-146, -50);
        popup.tog_Drop3 = popup.AddMode(modes, 3, "Three taps").At(146, -50);
        popup.tip = bar.Tag("Tip", "Saved!", Accent.Orange, 600, 60).Node;
        // Present but invisible until TipAnim fades it in.
        popup.tip.Alpha = 0;
        return popup;
    }

    private Toggle AddMode(ToggleGroup modes, int taps, string key)
    {
        Node card = bar.Card($"Drop{taps}", 264, 280).Node;
        Node on = card.Card("On", 272, 288, Accent.Green).Node;
        on.Glow(250).At(0, 34);
        on.Icon("check", 56).At(100, 108);
        card.Picture("Icon", IconOf(taps), 170, 170).At(0, 34);

        // White on the green of the chosen card, ink on the cream of the other.
        Node off = card.Group("Off");
        off.Text("Text", key, TextStyle.Ink(31), 230).At(0, -92);
        on.Text("Text", key, TextStyle.Outline(31), 230).At(0, -92);
        Toggle toggle = card.Toggling(on, off, modes);
        toggle.Changed += isOn =>
        {
            // A change of choice also turns the other card off. Without this test, going from two
            // taps to three could let the two-tap card store 2 again.
            if (isOn)
            {
                Player.Settings.dropClickCount = taps;
                Player.Save();
                TipAnim();
            }
        };
        return toggle;
    }

    private void TipAnim()
    {
        // The choice that is applied while the popup opens is no news.
        if (mask!.Visible)
        {
            return;
        }

        // A quick second choice would otherwise leave two sequences moving the same tip. Each run
        // starts again from the centre, invisible, and lasts 0.6 + 1.2 + 0.3 = 2.1 seconds, as the
        // first fade runs alongside the rise.
        tip.KillTweens();
        tip.At(0, 0).Alpha = 0;
        Tween.Sequence(tip)
            .Then(tip.MoveYTo(TipRise, 0.6f).Eased(Ease.OutSine))
            .With(tip.FadeTo(1, 0.5f))
            .Wait(1.2f)
            .Then(tip.FadeTo(0, 0.3f));
    }
}

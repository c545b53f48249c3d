/*
 * Asks the player to confirm leaving a level while a win streak is running. InitView shows the
 * streak's count and its share of the final milestone. Quitting resets the streak and then calls
 * onQuit, while keeping on closes the page and leaves the streak as it is. The opener must set
 * onQuit before the player can quit, and the streak data must exist.
 */
namespace Rivuzav.Shop;

/// <summary>Warns that leaving the level ends the running win streak.</summary>
public sealed class StreakCutPopup : PopupBase
{
    /// <summary>Leaves the level; set by the opener.</summary>
    public Action? onQuit;

    public KitButton btn_Quit = null!;

    private ProgressBar _Slider = null!;
    private Label text_Current = null!;
    private KitButton btn_Keep = null!;

    private static StreakChallengeData Streak => Player.Gifts.streakChallengeData!;

    public override void InitView()
    {
        // The corner cross is hidden, which leaves the two labelled buttons as the visible
        // choices.
        btn_Close!.Node.Visible = false;
        base.InitView();
        ShowButton(btn_Quit, 0.3f);
        ShowButton(btn_Keep, 0.5f);
        text_Current.Text = $"{Streak.currentCount}";
        _Slider.Show(Streak.currentCount, StreakChallengeData.FinalMilestone);
    }

    /// <summary>
    /// Closing by another route spares the streak as well, but does not send the pause event that
    /// the keep button may send.
    /// </summary>
    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    private void OnQuitClick()
    {
        // The count is reported before ResetStreak, so the event carries the streak that was lost.
        Sdk.Api.UMEvents("Streak_Challenge", "streak_fail", $"{Streak.currentCount}");
        Streak.ResetStreak();
        Vanish(0);
        // Runs after the reset and the closing, so the opener's code finds the streak already
        // ended. With no handler set, the popup just closes.
        onQuit?.Invoke();
    }

    private void OnKeepPlayingClick()
    {
        // An opener that set onComplete gets control back through CompleteOrClose. Only without
        // one does the popup send the pause event itself.
        if (onComplete == null)
        {
            EventType.GAME_PAUSE_COUNTINUE.Send(false);
        }

        CompleteOrClose(resetTopBar: false);
    }

    [Popup(nameof(StreakCutPopup))]
    private static StreakCutPopup Layout()
    {
        var popup = Kit.Popup<StreakCutPopup>("Win streak", 680, 470, Accent.Orange);
        Node note = popup.bar.Inset("Note", 570, 210).At(0, 38).Node;
        note.Picture("Chef", "ui/chef/think", 170, 190).At(-190, 2);
        note.Text("Text", "Leaving now ends your streak!", TextStyle.Body(26), 350, 70).At(85, 55);
        popup.text_Current = note.Label("Count", TextStyle.Outline(48), 130).At(85, -8);
        popup._Slider = note.Bar("Slider", 330, 30, Accent.Orange).At(85, -62);
        popup.btn_Quit = popup.bar.Button("Btn_Quit", "Quit", Accent.Red, 220).At(-175, -132).OnClick(popup.OnQuitClick);
        popup.btn_Keep = popup.bar.Button("Btn_Keep", "Keep playing", Accent.Green, 330).At(120, -132)
            .OnClick(popup.OnKeepPlayingClick);
        return popup;
    }
}

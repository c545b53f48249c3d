/*
 * Asks the player to confirm leaving a level, which PausePopup hands over to when the level was
 * entered on energy. Closing it leads back to the pause popup, and continuing resumes play.
 * Quitting passes through StreakCutPopup if a streak is at risk; otherwise it may show an
 * interstitial first and then goes home through LevelExit.
 */
namespace Rivuzav.Levels;

/// <summary>Warns that leaving the level forfeits its energy, or the dishes collected for the dinner peak.</summary>
public sealed class ExitPopup : PopupBase
{
    private Button btn_Quit = null!;
    private Button btn_Continue = null!;
    private Picture effect = null!;
    private Label count = null!;
    private Label text = null!;

    public override void InitView()
    {
        base.InitView();
        btn_Quit.PopIn(0.2f);
        btn_Continue.PopIn(0.2f);
        effect.Node.To(() => effect.Grey, grey => effect.Grey = grey, 0.7f, 0.6f).Delayed(0.5f);
        Player.Times.quitCount++;
        // Layout has already filled in the loss of one energy; dishes at stake replace its icon,
        // number and text.
        if (LevelExit.DishesAtStake > 0)
        {
            effect.Sprite = Art.Icon("dish");
            count.Text = $"-{LevelExit.DishesAtStake}";
            text.Keyed("You'll lose your Dishes!");
        }
    }

    /// <summary>
    /// Does not resume the game, so the level stays held while the pause popup is back.
    /// </summary>
    public override void OnCloseClick() => HandOverTo<PausePopup>();

    [Popup(nameof(ExitPopup))]
    private static ExitPopup Layout()
    {
        var popup = Kit.Popup<ExitPopup>("Quit the level?", 620, 470, Accent.Violet);
        Node note = popup.bar.Inset("Note", 510, 210).At(0, 38).Node;
        note.Picture("Chef", "ui/chef/sad", 180, 200).At(-150, 4);
        popup.effect = note.Icon("energy", 100).At(50, 42);
        popup.count = note.Label("Count", TextStyle.Outline(44), 120, text: "-1").At(150, 36);
        popup.text = note.Text("Text", "You will lose one energy!", TextStyle.Body(24), 290, 70).At(86, -52);
        popup.btn_Quit = popup.bar.Button("Quit", "Quit", Accent.Red, 220).At(-146, -134).OnClick(popup.OnQuitClick);
        popup.btn_Continue = popup.bar.Button("Continue", "Continue", Accent.Green, 270).At(120, -134)
            .OnClick(popup.OnContinueClick);
        return popup;
    }

    private static void Quit()
    {
        LevelExit.ReportEnergy();
        Player.Values.LoseGameData = null;
        LevelExit.Quit();
    }

    private void OnQuitClick()
    {
        if (LevelExit.EndangersStreak)
        {
            // Quit is handed on as the callback. The return keeps the ad and the exit from
            // happening before the player has answered there.
            HandOverTo<StreakCutPopup>().onQuit = Quit;
            return;
        }

        // An ad is tried once the count exceeds the interval. The count is cleared only if
        // TryInterstitial reports success, so a failed try is repeated at a later quit.
        if (++Player.Times.quitCount > Sdk.Remote.IV_quit_interval && Sdk.TryInterstitial())
        {
            Player.Times.quitCount = 0;
        }

        Quit();
    }

    private void OnContinueClick()
    {
        PlayClose();
        GameUI.SetPaused(false);
    }
}

/*
 * Holds the level and lets the player resume, quit, add boosts or go to the discard mode.
 * OnRegister fills in what the level and the player's stock decide, and InitView plays the
 * entrance, which Reshow repeats when the popup returns from hiding. Continuing first buys the
 * chosen boosts through CheckAddBoosts and then sends the resume after a delay. Quitting takes one
 * of three ways, depending on what the player stands to lose.
 */
namespace Rivuzav.Levels;

/// <summary>Holds the level. Boosts switched on here join it when it goes on.</summary>
public sealed class PausePopup : PopupBase
{
    private const float PanelHeight = 236;
    private const float PanelAway = 482;

    private Node discardMode = null!;
    private Button btn_Back = null!;
    private Button btn_Continue = null!;
    private KitButton btn_DiscardMode = null!;
    private BoostItems _boostItems = null!;

    private static GameLogic Level => GameLogic.Current;

    public override void OnRegister()
    {
        // The boost items can hide this popup through the callback given in Layout; this event
        // brings it back.
        this.Listen(EventType.SHOW_HIDED_POPUP, Reshow);
        Title.Text = Words.Level(Level.CurrentLevel, Level.Index.partIndex);
        btn_DiscardMode.Caption.Text = $"x{Player.Settings.dropClickCount}";
        foreach (BoostItem item in _boostItems.All)
        {
            item.ShowStock();
            // Boosts already running appear as selected. CheckAddBoosts passes over them, so they
            // are not paid for twice.
            if (Level.BoostInfo.IsOn(item._boostType))
            {
                item.SetSelected();
            }
        }
    }

    public override void InitView()
    {
        base.InitView();
        btn_Back.PopIn(0.05f);
        btn_Continue.PopIn(0.05f);
        DropDiscardMode();
    }

    /// <summary>
    /// Takes and switches on the boosts that were chosen, by the rule of level entry. Tells whether there were any.
    /// </summary>
    public bool CheckAddBoosts()
    {
        // Holds just the boosts bought in this call, for the event and the result, whereas
        // Level.BoostInfo keeps the earlier ones as well.
        BoostInfo added = default;
        foreach (BoostType type in BoostInfo.Order.Where(type => _boostItems[type].IsOn && !Level.BoostInfo.IsOn(type)))
        {
            // A boost that cannot be spent is left out of both sets and does not stop the others.
            // The level and part are passed counting from 1.
            if (GameManager.Instance.TrySpendBoost(type, Level.CurrentLevel + 1, Level.Index.partIndex + 1))
            {
                added = added.With(type, true);
                Level.BoostInfo = Level.BoostInfo.With(type, true);
            }
        }

        Player.Save();
        // Sent even if nothing was bought; the set is then empty and the method returns false.
        EventType.ADD_BOOSTS.Send(added);
        return BoostInfo.Order.Any(added.IsOn);
    }

    protected override void Reshow()
    {
        base.Reshow();
        InitView();
    }

    [Popup(nameof(PausePopup))]
    private static PausePopup Layout()
    {
        var popup = Kit.Popup<PausePopup>("", 680, 430, closable: false);
        Node bar = popup.bar;
        bar.Picture("Chef", "ui/chef/sleep", 260, 320).At(-450, -50);
        bar.Heading("Add a boost", 560).At(0, 104);
        popup._boostItems = BoostItems.AddTo(bar, () => popup.Visible = false, 100).At(0, 14);
        popup.btn_Back = bar.Button("Back", "Quit", Accent.Red, 230, icon: "home").At(-176, -118).OnClick(popup.OnBackClick);
        popup.btn_Continue = bar.Button("Continue", "Continue", Accent.Green, 330, icon: "play").At(126, -118)
            .OnClick(popup.OnContinueClick);

        Node panel = popup.discardMode = popup.Node.Group("DiscardPanel").At(514, PanelAway);
        panel.Rule(160).Turned(90).At(-64, 130).Tinted(Palette.Ink);
        panel.Rule(160).Turned(90).At(64, 130).Tinted(Palette.Ink);
        panel.Card("Board", 196, 140).Node.Text("Title", "Discard mode", TextStyle.Ink(21), 170).At(0, 40);
        popup.btn_DiscardMode = panel.Button("DiscardMode", "", Accent.Teal, 150, 68, "trash").At(0, -18);
        // Comes after the discard panel is added, which would otherwise lie in front of the mask.
        popup.mask!.BringToFront();
        popup.btn_DiscardMode.OnClick(() => popup.HandOverTo<DropModePopup>());
        return popup;
    }

    private static void Quit()
    {
        // The result is not looked at, so the level is left whether or not an ad was shown.
        Sdk.TryInterstitial();
        LevelExit.Quit();
    }

    /// <summary>Lets the board down from above the screen, once the buttons are in.</summary>
    private void DropDiscardMode()
    {
        // InitView can run again while an earlier drop is still moving, so old tweens are stopped
        // and the board is put back to its start first.
        discardMode.KillTweens();
        discardMode.Y = PanelAway;
        discardMode.Alpha = 0;
        discardMode.FadeTo(1, 0.3f).Delayed(0.5f);
        // The board overshoots to 226, rebounds to 246 and rests at 236, about one second after
        // the start.
        Tween.Sequence(discardMode)
            .Wait(0.4f)
            .Then(discardMode.MoveYTo(PanelHeight - 10, 0.4f).Eased(Ease.InSine))
            .Then(discardMode.MoveYTo(PanelHeight + 10, 0.15f).Eased(Ease.OutSine))
            .Then(discardMode.MoveYTo(PanelHeight, 0.08f).Eased(Ease.OutSine));
    }

    private void OnContinueClick()
    {
        // Stops a drop still under way, which would otherwise pull the board down again while it
        // leaves.
        discardMode.KillTweens();
        discardMode.FadeTo(0, 0.2f);
        discardMode.MoveYTo(PanelAway, 0.5f);
        // CheckAddBoosts runs right now, while the level is still held, so the boosts are on
        // before play resumes. If any were bought, the resume waits for them to fly in; otherwise
        // it waits 0.3 seconds.
        Tween.After(CheckAddBoosts() ? GameBoostContent.FlySeconds : 0.3f, static () => GameUI.SetPaused(false));
        PlayClose();
    }

    private void OnBackClick()
    {
        // Energy is checked first because ExitPopup looks after the streak itself. A level entered
        // without energy warns of the streak alone, over this popup, and with no streak at risk it
        // is left at once.
        if (Player.Saves.EnterUseEnergy)
        {
            HandOverTo<ExitPopup>();
        }
        else if (LevelExit.EndangersStreak)
        {
            OpenOver<StreakCutPopup>().onQuit = Quit;
        }
        else
        {
            Quit();
        }
    }
}

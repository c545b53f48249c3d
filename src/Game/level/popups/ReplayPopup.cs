/*
 * Takes the level to repeat from the current GameLogic, so nothing has to be passed in. A single
 * timer decides what Replay does: above zero it leads to PlayWithAd, otherwise straight to Enter.
 * InitView starts the countdown, Update runs it down, and ShowWindow keeps the button's icon and
 * caption in step with it.
 */
namespace Rivuzav.Levels;

/// <summary>Offers the lost part again. For its first five seconds, Replay plays an ad for a free boost.</summary>
public sealed class ReplayPopup : LevelStartPopup
{
    private const float AdWindow = 5;

    private Button btn_Upgrade = null!;
    private KitButton btn_Replay = null!;
    private float timer;

    private static GameLogic Level => GameLogic.Current;

    public override void InitView()
    {
        base.InitView();
        Title.Text = Words.Level(Level.CurrentLevel, Level.Index.partIndex);
        terms.ShowTerms(Level.LevelConfig);
        foreach (BoostItem item in _boostItems.All)
        {
            item.ShowStock();
        }

        // The caption shows the full five seconds at once, but the timer stays at zero until the
        // button has popped in, so the entrance uses up none of the window.
        timer = 0;
        ShowWindow(AdWindow);
        btn_Upgrade.PopIn(0.3f);
        btn_Replay.PopIn(0.3f).OnComplete(() => timer = AdWindow);
    }

    public override void OnCloseClick() => LevelExit.GoHome();

    protected override bool Enter(BoostInfo boosts, int adBoost)
    {
        // Temporary level-ups are cleared before the new entry begins, so they do not carry over
        // into it.
        Level.Restaurant.ClearTempLevelUps();
        (_, int restaurant, int level, int part) = Level.Index;
        return GameManager.Instance.EnterGame(restaurant, level, part, boosts, adBoost, Level.IsRepeatLevel);
    }

    protected override void Update()
    {
        // The countdown stands still while IsDrawing is true.
        if (timer > 0 && !IsDrawing)
        {
            timer -= Clock.Delta;
            ShowWindow(timer);
        }
    }

    [Popup(nameof(ReplayPopup))]
    private static ReplayPopup Layout()
    {
        var popup = Frame<ReplayPopup>();
        popup.btn_Upgrade = popup.bar.Button("Upgrade", "Upgrade", Accent.Orange, 250).At(-168, -178).OnClick(LevelExit.GoHome);
        popup.btn_Replay = popup.bar.Button("Replay", "", Accent.Green, 320, icon: "video").At(134, -178)
            .OnClick(popup.OnReplayClick);
        popup.boostAnim.Node.BringToFront();
        return popup;
    }

    private void ShowWindow(float secondsLeft)
    {
        btn_Replay.Icon.Visible = boostAnim.Visible = secondsLeft > 0;
        string replay = Words.Of("replay");
        // The cast cuts off the fraction: 4.9 seconds left shows as 4, and 0.5 shows as 0 while
        // the ad is still on offer.
        btn_Replay.Caption.Text = secondsLeft > 0 ? $"{replay} ({Words.Seconds((int)secondsLeft)})" : replay;
    }

    private void OnReplayClick()
    {
        if (AskForEnergy())
        {
            return;
        }

        if (timer > 0)
        {
            PlayWithAd("ad_boost_replay");
        }
        else
        {
            // The mask goes up only if the level was entered; a refused entry leaves it down.
            mask!.Visible = Enter(_boostItems.Chosen, BoostInfo.NoAdBoost);
        }
    }
}

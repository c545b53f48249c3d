/*
 * Records a loss and shows the result beside the part's terms. OnRegister reports the failed
 * level, SetLoseInfo lists the part as lost, fills in the terms and sends the end event, and
 * InitView counts the loss toward an interstitial and plays the entrance. From here the player
 * goes home or on to ReplayPopup.
 */
namespace Rivuzav.Levels;

/// <summary>Books a lost level and shows how near it came.</summary>
public sealed class LosePopup : PopupBase
{
    private Node terms = null!;
    private Button btn_Replay = null!;
    private Button btn_Upgrade = null!;
    private Node pop = null!;
    private Node girl = null!;
    private Node loseTitle = null!;

    private static GameLogic Level => GameLogic.Current;

    public override void OnRegister()
    {
        int level = Level.CurrentLevel + 1;
        // The stored indices start at 0 and the report counts from 1. A repeated level has no part
        // of its own to name, so it reports the number after the last part.
        int part = Level.IsRepeatLevel ? LevelConfig.PartCount + 1 : Level.Index.partIndex + 1;
        Sdk.Api.UMFailLevel(level, part, !Level.IsRepeatLevel && Level.config.IsLevelBeforeKey(level, part));
    }

    public void SetLoseInfo(LoseType type, int reached)
    {
        var lost = new Level2(Level.CurrentLevel, Level.Index.partIndex);
        Player.Gifts.loseGiftData?.LoseLevel(lost.levelIndex, lost.partIndex);
        // Progress is saved here only when the part was not listed yet, so losing it again adds no
        // second entry.
        if (!Player.Progress.losedLevels.Contains(lost))
        {
            Player.Progress.losedLevels.Add(lost);
            Player.Save();
        }

        LevelTarget target = Level.LevelConfig.winTarget;
        Title.Text = Words.Level(lost.levelIndex, lost.partIndex);
        // A count below the goal is set in red: 12 of 20 gives a red 12 before /20. A level can
        // also be lost with the goal reached, and then the text stays plain.
        terms.ShowTerms(Level.LevelConfig, 124).Text =
            reached < target.Goal() ? $"<color=#E54242>{reached}</color>/{target.Goal()}" : $"{reached}/{target.Goal()}";
        if (type == LoseType.MoreChance)
        {
            // MoreChance means that the limit was broken, so its tile is marked. ShowTerms adds
            // that tile only for a part with a limit, hence the null check.
            terms.Find("Limit")?.Badge("LimitMark", size: 38);
        }

        string? limit = target.ByLimit("level_lose_throw", "level_lose_leave", "level_lose_oc");
        // Running out of time goes before the limit's own name, even on a part that has a limit.
        // Without either, the plain name is sent.
        OrvaneSdk.Instance.SetLevelEndEvent(type == LoseType.MoreTime ? "level_lose_timeout" : limit ?? "level_lose", reached);
    }

    public override void InitView()
    {
        Player.Values.Streak_isLoseGame = true;
        if (Player.Saves.EnterUseEnergy)
        {
            LevelExit.ReportEnergy();
        }

        // With an interval of 3, the fourth loss is the first to try an ad. The count restarts
        // only if the try succeeds, so otherwise the next loss tries again.
        if (++Player.Times.loseCount > Sdk.Remote.IV_lose_interval && Sdk.TryInterstitial())
        {
            Player.Times.loseCount = 0;
        }

        AudioMgr.Instance.PlayMusic("game_lose", loop: false);
        base.InitView();
        RaiseTitle();
        girl.Alpha = 0;
        girl.FadeTo(1, 0.5f).Eased(Ease.OutSine).Delayed(0.4f);
        btn_Replay.PopIn(0.3f);
        btn_Upgrade.PopIn(0.3f);
        pop.Scaled(0).ScaleThrough((1.1f, 0.2f), (1, 0.05f)).Delayed(0.85f);
    }

    public override void OnCloseClick() => LevelExit.GoHome();

    [Popup(nameof(LosePopup))]
    private static LosePopup Layout()
    {
        var popup = Kit.Popup<LosePopup>("", 640, 470, Accent.Blue, Accent.Violet);
        Node bar = popup.bar.At(70, -70);
        popup.loseTitle = bar.Cutout("Crest", "ui/crests/lose-heart").At(0, 306).Node;
        // Placed early among the bar's children, so that those after it are drawn over the crest
        // as it rises.
        popup.loseTitle.SiblingIndex = 1;
        popup.girl = bar.Rig("Chef", "ui/chef", "sad").At(-450, -240).Node;
        bar.Heading("Level failed", 500).At(0, 126);
        popup.terms = bar.Row("Terms", 16).At(0, 32).InReadingOrder();
        popup.pop = bar.Text("Hint", "Upgrades earn more coins and cook faster!", TextStyle.Body(20), 540, 44).At(0, -62).Node;
        popup.btn_Upgrade = bar.Button("Upgrade", "Upgrade", Accent.Orange, 260, icon: "upgrade").At(-140, -136)
            .OnClick(LevelExit.GoHome);
        popup.btn_Replay = bar.Button("Replay", "replay", Accent.Green, 260, icon: "replay").At(140, -136);
        popup.btn_Replay.OnClick(() => popup.HandOverTo<ReplayPopup>());
        return popup;
    }

    /// <summary>The panel sinks to its place while the crest rises from behind its ribbon.</summary>
    private void RaiseTitle()
    {
        const float delay = 0.4f;
        // The resting height, -70 from Layout, must be read here, before the next line lifts the
        // panel to 0. In the other order the panel would have nowhere to sink to.
        bar.MoveYTo(bar.Y, 0.3f).Delayed(delay);
        bar.Y = 0;

        // Also read before the crest is moved. From a resting 306 it starts at 212, rises to 332
        // and settles back at 306.
        float height = loseTitle.Y;
        loseTitle.At(0, height - 94).Scaled(0.5f).Alpha = 0;
        loseTitle.FadeTo(1, 0.3f).Delayed(delay);
        loseTitle.ScaleThrough((1.1f, 0.35f), (1, 0.15f)).Delayed(delay);
        Tween.Sequence(loseTitle).Wait(delay).Then(loseTitle.MoveYTo(height + 26, 0.3f)).Then(loseTitle.MoveYTo(height, 0.2f));
    }
}

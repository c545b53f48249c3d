/*
 * Shows one of two pages, the ladder of reward tiles or the rules, with TurnPage switching between
 * them. Layout builds both pages and the buttons; InitView adds the tiles and the progress from
 * the player's record, rolls to the current level and opens on the rules if no level is earned
 * yet. The peak must still be running, since Next reads the level after the current one.
 */
namespace Rivuzav.Shop;

/// <summary>The dinner peak's ladder of rewards, and a page with its rules.</summary>
public sealed class DinnerPeakPopup : OfferPopup
{
    /// <summary>
    /// The distance from one tile's start to the next. Layout derives the gap from it, and RollTo
    /// counts in it, so both stay in step.
    /// </summary>
    private const float TilePitch = 175;
    private const int EarnedTilesInView = 2;

    private ProgressBar progress = null!;
    private ScrollView scrollRect = null!;
    private Node obj_Tip = null!;
    private ToggleGroup tileTips = null!;
    private Button btn_Tip = null!;
    private Button btn_Play = null!;

    private static DinnerPeakData Dinner => Player.Gifts.dinnerPeakData!;

    public override void InitView()
    {
        base.InitView();
        DinnerLevel[] levels = Dinner.m_dinnerLevels!;
        // Starts at 1 because index 0 stands for no level earned and has no tile.
        for (int number = 1; number < levels.Length; number++)
        {
            // At levelIndex 2, tiles 1 and 2 get neither flag, tile 3 is the next one (1 ahead),
            // and tile 4 and later are more than 1 ahead.
            int ahead = number - Dinner.levelIndex;
            TmplDinnerReward.AddTo(scrollRect.Content, number, tileTips).SetReward(levels[number], ahead > 1, ahead == 1);
        }

        progress.Show(Dinner.GetCurrCollect(), Dinner.GetCurTotalCount());
        progress.Node.Picture("Reward", Dinner.Next().Icon(), 76, 76).At(Anchor.Right, 0, 4);
        RollTo(Dinner.levelIndex);
        obj_Tip.Visible = false;
        ShowButton(btn_Tip, 0);
        if (Dinner.levelIndex == 0)
        {
            ShowTip();
        }
    }

    public override void OnCloseClick()
    {
        // From the rules, closing first leads back to the ladder. At level 0 the rules were the
        // opening page, so there it closes the popup.
        if (obj_Tip.Visible && Dinner.levelIndex > 0)
        {
            ShowScroll();
        }
        else
        {
            CompleteOrClose();
        }
    }

    [Popup(nameof(DinnerPeakPopup))]
    private static DinnerPeakPopup Layout()
    {
        var popup = Kit.Popup<DinnerPeakPopup>("Dinner peak", 900, 580, Accent.Orange);
        Node bar = popup.bar.At(0, -30);
        popup.progress = bar.Bar("Progress", 594, 42).At(0, 166);
        popup.progress.Node.Icon("dish", 76).At(Anchor.Left, 0, 6);
        popup.scrollRect = bar.List("Ladder", 800, 250, TilePitch - TmplDinnerReward.Width, horizontal: true).At(0, 0);
        popup.scrollRect.Node.InReadingOrder();
        popup.obj_Tip = bar.Row("Rules", 16).At(0, 0).InReadingOrder();
        Rule(popup.obj_Tip, "shop/events/dinner", "Serve dishes in any level");
        Rule(popup.obj_Tip, "ui/chef/cheer", "Win the level to keep them");
        Rule(popup.obj_Tip, "ui/piles/chest-gold-open", "Fill the bar for rewards");
        // When the peak runs out, the popup leaves by itself.
        bar.Counter("Timer", "clock", 200, 44, dark: true).At(-286, -192).Value.Node
            .Add(new DinnerClock { Ended = () => popup.CompleteOrClose() });
        popup.btn_Play = bar.Button("Play", "Play", Accent.Green, 280).At(0, -192).OnClick(popup.OnPlayClick);
        popup.btn_Tip = bar.RoundButton("Tip", "question", Accent.Blue).At(350, -192).OnClick(popup.ShowTip);
        CtrlDoubleBrandAble.AddTo(bar, 150, 40).At(236, -192);
        // AllowsNone lets SwitchAllOff leave every tile's tip closed, as happens on scrolling and
        // on turning the page.
        popup.tileTips = bar.Group("TileTips").Add(new ToggleGroup { AllowsNone = true });
        popup.scrollRect.Scrolled += _ => popup.tileTips.SwitchAllOff();
        return popup;
    }

    private static void Rule(Node row, string picture, string text)
    {
        Node card = row.Inset("Rule", 250, 240).Node;
        card.Glow(200).At(0, 36);
        card.Picture("Picture", picture, 160, 150).At(0, 38);
        card.Text("Text", text, TextStyle.Body(22), 220, 70).At(0, -72);
    }

    private void OnPlayClick()
    {
        // With a waiting opener, Play just hands control back to it; otherwise the popup starts
        // the game itself.
        if (onComplete is null)
        {
            GoPlay();
        }
        else
        {
            CompleteOrClose();
        }
    }

    private void RollTo(int levelIndex)
    {
        // The tiles were only just added, so they are arranged first to give Range its true value.
        // Level 5 then rolls to 175 * (5 - 2) = 525, and level 1 would give -175, which is held at
        // 0.
        scrollRect.Content.Need<Arrangement>().Arrange();
        scrollRect.Offset = Math.Clamp(TilePitch * (levelIndex - EarnedTilesInView), 0, scrollRect.Range);
    }

    private void ShowTip() => TurnPage(toRules: true);

    private void ShowScroll()
    {
        TurnPage(toRules: false);
        ShowButton(scrollRect, 0, 0.05f);
    }

    private void TurnPage(bool toRules)
    {
        tileTips.SwitchAllOff();
        obj_Tip.Visible = toRules;
        // The tip button goes with the ladder, as it would lead nowhere from the rules.
        scrollRect.Visible = btn_Tip.Visible = !toRules;
        ShowButton(btn_Play, 0);
    }
}

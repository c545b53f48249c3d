namespace Rivuzav.Shop;

/// <summary>The dinner peak's ladder of rewards, and a page with its rules.</summary>
public sealed class DinnerPeakPopup : OfferPopup
{
    private ProgressBar progress = null!;
    private ScrollView scrollRect = null!;
    private Node obj_Tip = null!;
    private Button btn_Tip = null!;

    private static DinnerPeakData Dinner => Player.Gifts.dinnerPeakData!;

    public override void InitView()
    {
        base.InitView();
        DinnerLevel[] levels = Dinner.m_dinnerLevels!;
        for (int number = 1; number < levels.Length; number++)
        {
            TmplDinnerReward(number, levels[number]);
        }

        progress.Show(Dinner.GetCurrCollect(), Dinner.GetCurTotalCount());
        progress.Node.Picture("Reward", Dinner.Next().Icon(), 76, 76).At(Anchor.Right, 0, 4);
        scrollRect.Reveal(scrollRect.Content.Children[Dinner.levelIndex]);
        ShowTip(Dinner.levelIndex == 0);
    }

    public override void OnCloseClick()
    {
        if (obj_Tip.Visible && Dinner.levelIndex > 0)
        {
            ShowTip(false);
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
        popup.scrollRect = bar.List("Ladder", 800, 250, 14, horizontal: true).At(0, 0);
        popup.obj_Tip = bar.Row("Rules", 16).At(0, 0);
        Rule(popup.obj_Tip, "shop/events/dinner", "Serve dishes in any level");
        Rule(popup.obj_Tip, "ui/chef/cheer", "Win the level to keep them");
        Rule(popup.obj_Tip, "ui/piles/chest-gold-open", "Fill the bar for rewards");
        bar.Timer(() => DinnerPeak.Left, () => popup.CompleteOrClose(), 200, 44).At(-286, -192);
        bar.Button("Play", "Play", Accent.Green, 280).At(0, -192).OnClick(popup.OnPlayClick);
        popup.btn_Tip = bar.RoundButton("Tip", "question", Accent.Blue).At(350, -192).OnClick(() => popup.ShowTip(true));
        CtrlDoubleBrandAble.AddTo(bar, 150, 40).At(236, -192);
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
        if (onComplete is null)
        {
            GoPlay();
        }
        else
        {
            CompleteOrClose();
        }
    }

    private void ShowTip(bool shown)
    {
        obj_Tip.Visible = shown;
        scrollRect.Visible = btn_Tip.Visible = !shown;
    }

    private void TmplDinnerReward(int number, DinnerLevel level)
    {
        int ahead = number - Dinner.levelIndex;
        Node tile =
            scrollRect.Content.Card("Tile", 160, 214, ahead <= 0 ? Accent.Green : ahead == 1 ? Accent.Yellow : Accent.Blue).Node;
        Dictionary<RewardType, int> rewards = level.Rewards();
        tile.Glow(170).At(0, 6).Visible = ahead == 1;
        tile.Rewards(rewards, rewards.Count == 1 ? 104 : 54, 2, bare: true).At(0, -12);
        tile.Tag("Number", "", Accent.Red, 56, 34).At(0, 82).Label.Text = $"{number}";
        tile.Icon(ahead <= 0 ? "check" : "lock", 40).At(Anchor.TopRight, -20, -22).Visible = ahead != 1;
    }
}

namespace Rivuzav.Shop;

/// <summary>A milestone on the way: take its reward and stop, or play on for a larger one.</summary>
public sealed class StreakRewardPopup : StreakPopup
{
    public override void OnRegister()
    {
        base.OnRegister();
        int wins = Streak.currentCount;
        bool isFirst = wins < StreakChallengeData.SecondMilestone;
        int next = isFirst ? StreakChallengeData.SecondMilestone : StreakChallengeData.FinalMilestone;
        Prize(bar.Child("Now"), wins, isFirst ? "wood-open" : "silver-open");
        Prize(bar.Child("Next"), next, isFirst ? "silver" : "gold");
    }

    private static void Prize(Node card, int wins, string chest)
    {
        card.Label("Wins", TextStyle.Outline(27), 290, text: Words.Count("{0} wins", wins)).At(0, 118);
        card.Glow(240).At(0, 20);
        card.Picture("Chest", $"ui/piles/chest-{chest}", 170, 150).At(0, 24);
        card.Rewards(StreakChallengeData.RewardsFor(wins), 62, bare: true).At(0, -94);
    }

    [Popup(nameof(StreakRewardPopup))]
    private static StreakRewardPopup Layout()
    {
        var popup = Kit.Popup<StreakRewardPopup>("Milestone reached!", 840, 600, Accent.Red, Accent.Orange, closable: false);
        Node bar = popup.bar;
        bar.Text("Text", "Take your prize now, or risk it for a bigger one?", TextStyle.Body(23), 720).At(0, 190);
        bar.Card("Now", 330, 300, Accent.Teal).At(-196, 10);
        bar.Card("Next", 330, 300, Accent.Violet).At(196, 10);
        bar.Icon("next", 50).At(0, 10);
        popup.Popping(bar.Button("End", "Take and end", Accent.Orange, 320)).At(-196, -196).OnClick(popup.OnEndClick);
        popup.Popping(bar.Button("Keep", "Keep playing", Accent.Green, 320)).At(196, -196).OnClick(popup.OpenHub);
        return popup;
    }

    private void OnEndClick() => Popups.Open(nameof(StreakTipPopup), Parent, TakeReward);
}

/*
 * Shows the player's current run of wins on a bar with three milestone cards above it. Layout
 * places cards and number tags once from the Milestones table, and InitView writes the current
 * count and the bar's fill at each opening. Cards and fill are both scaled by FinalMilestone, so
 * the fill reaches a milestone's tag exactly when its wins are reached. The Play button runs
 * GoPlay from the base class.
 */
namespace Rivuzav.Shop;

/// <summary>The streak challenge at a glance: the wins in a row, and the three milestones along their way.</summary>
public sealed class StreakChallengePopup : StreakPopup
{
    private const float TrackWidth = 700;

    /// <summary>
    /// Each entry pairs a number of wins with its chest picture and card colour. The rewards are
    /// not listed here; Layout asks RewardsFor with the same number.
    /// </summary>
    private static readonly (int Wins, string Chest, Accent Colour)[] Milestones =
    [
        (StreakChallengeData.FirstMilestone, "wood", Accent.Teal),
        (StreakChallengeData.SecondMilestone, "silver", Accent.Violet),
        (StreakChallengeData.FinalMilestone, "gold", Accent.Yellow),
    ];

    private Label text_CurrentCount = null!;
    private ProgressBar fill = null!;

    public override void InitView()
    {
        base.InitView();
        text_CurrentCount.Text = $"{Streak.currentCount}";
        // The cast makes this a fraction; whole-number division would give 0 until the last
        // milestone.
        fill.Fill.Fill = (float)Streak.currentCount / StreakChallengeData.FinalMilestone;
    }

    [Popup(nameof(StreakChallengePopup))]
    private static StreakChallengePopup Layout()
    {
        var popup = Kit.Popup<StreakChallengePopup>("Win streak", 1000, 600, Accent.Red, Accent.Orange);
        Node bar = popup.bar;
        bar.Text("Rule", "Win levels in a row. Lose or leave one, and you start over!", TextStyle.Body(23), 860).At(0, 192);
        bar.Glow(300).At(-340, 50);
        bar.Picture("Cup", "shop/events/streak", 190, 190).At(-340, 78);
        popup.text_CurrentCount = bar.Label("Count", TextStyle.Outline(52), 130).At(-340, -22);
        bar.Text("Wins", "Wins in a row", TextStyle.Ink(22), 210).At(-340, -68);
        popup.fill = bar.Bar("Track", TrackWidth, 34, Accent.Orange).At(-10, -112);
        foreach ((int wins, string chest, Accent colour) in Milestones)
        {
            // Turns wins into an x measured from the bar's middle: half of the final count gives
            // 0, and the final count gives 350, the right end.
            float x = TrackWidth * ((float)wins / StreakChallengeData.FinalMilestone - 0.5f);
            // Card and tag are children of the bar, so x needs no offset for the bar's own
            // position.
            Node card = popup.fill.Node.Card("Milestone", 196, 232, colour).At(x, 154).Node;
            Dictionary<RewardType, int> rewards = StreakChallengeData.RewardsFor(wins);
            card.Glow(190).At(0, 40);
            card.Picture("Chest", $"ui/piles/chest-{chest}", 140, 130).At(0, 46);
            // More than two rewards use the smaller size of 38 instead of 60, to fit the card's
            // width of 196.
            card.Rewards(rewards, rewards.Count > 2 ? 38 : 60, bare: true).At(0, -62);
            popup.fill.Node.Tag("Wins", "", Accent.Red, 64, 46).At(x, 0).Label.Text = $"{wins}";
        }

        bar.Timer(() => Streak.LeftTime(), null, 200, 44).At(-330, -200);
        popup.Popping(bar.Button("Play", "Play", Accent.Green, 300)).At(0, -200).OnClick(popup.GoPlay);
        return popup;
    }
}

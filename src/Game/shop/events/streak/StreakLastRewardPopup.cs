/*
 * Presents the final milestone's rewards with confetti and leaves one button, which hands over to
 * TakeReward in the base class.
 */
namespace Rivuzav.Shop;

/// <summary>The streak's last milestone and its prize.</summary>
public sealed class StreakLastRewardPopup : StreakPopup
{
    [Popup(nameof(StreakLastRewardPopup))]
    private static StreakLastRewardPopup Layout()
    {
        var popup = Frame<StreakLastRewardPopup>("Unbeatable!", Accent.Red, Accent.Yellow, out Node body, "shop/events/streak");
        // With the close button hidden, the claim button is the one offered way on.
        popup.btn_Close!.Visible = false;
        body.Text("Text", "You have completed the whole streak. The grand prize is yours!", TextStyle.Body(24), 400, 96)
            .At(0, 124);
        // Uses the same lookup as the milestone cards, so both show the same prize.
        body.Rewards(StreakChallengeData.RewardsFor(StreakChallengeData.FinalMilestone), 96);
        popup.Popping(body.Button("Claim", "Claim", Accent.Green, 280)).At(0, -146).OnClick(popup.TakeReward);
        popup.bar.Confetti();
        return popup;
    }
}

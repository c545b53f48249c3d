namespace Rivuzav.Shop;

/// <summary>Welcomes a player who has been away for days, with a gift that grows with their level.</summary>
public sealed class ReturnRewardPopup : OfferPopup
{
    private const int LastBeginnerLevel = 15;
    private const int FirstVeteranLevel = 86;

    private Node obj_content = null!;
    private Dictionary<RewardType, int> rewards = [];

    /// <summary>The gift at a level. The remote configuration can switch the grading off.</summary>
    public static Dictionary<RewardType, int> RewardsFor(int level, bool isGraded) => level switch
    {
        _ when !isGraded => new(TimedBoosts(30)) { [RewardType.Diamond] = 50 },
        <= LastBeginnerLevel => new() { [RewardType.InifLife] = 30, [RewardType.Diamond] = 25 },
        < FirstVeteranLevel => TimedBoosts(30),
        _ => new(TimedBoosts(60)) { [RewardType.Diamond] = 60 },
    };

    public override void InitView()
    {
        base.InitView();
        rewards = RewardsFor(Player.Level, Sdk.Remote.isRewardChange);
        obj_content.Rewards(rewards, rewards.Count > 3 ? 96 : 126);
    }

    private static Dictionary<RewardType, int> TimedBoosts(int minutes) => new()
    {
        [RewardType.InifLife] = minutes,
        [RewardType.UltraCook_Unlimit] = minutes,
        [RewardType.InstantCook_Unlimit] = minutes,
    };

    [Popup(nameof(ReturnRewardPopup))]
    private static ReturnRewardPopup Layout()
    {
        var popup = Frame<ReturnRewardPopup>(
            "Welcome back!", Accent.Yellow, Accent.Teal, out Node body, "shop/events/welcome-back");
        popup.btn_Close!.Visible = false;
        body.Text("Text", "The kitchen has missed you. We kept something warm!", TextStyle.Body(24), 400, 96).At(0, 128);
        popup.obj_content = body.Group("Content");
        popup.Popping(body.Button("Claim", "Claim", Accent.Green, 280)).At(0, -146).OnClick(() => popup.Grant(popup.rewards));
        return popup;
    }
}

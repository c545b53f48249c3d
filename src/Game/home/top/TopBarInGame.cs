using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>The top bar of a level. It starts hidden, and writes its own numbers.</summary>
public sealed class TopBarInGame : TopBar
{
    private const float CountSeconds = 0.3f;

    public override void OnRegister()
    {
        PlaceAll(HiddenY);
        Diamonds.ShowNumber(Account.diamonds);
        expBar.Visible = coinBar.Visible = diamondBar.Visible = energyBar.Visible = false;

        // A level's popups wait for an answer, and the shop would open with no way back to them.
        diamondBar.TakesPointer = false;
        diamondBar.Child("Btn_Add").Visible = false;
        ListenForLooks();
        this.Listen<Dictionary<RewardType, int>, bool>(EventType.ON_GET_REWARD, OnGetReward);
        this.Listen(EventType.REFRESH_ACCOUNT, OnRefreshAccount);
    }

    public override void ShowOtherBars()
    {
        base.ShowOtherBars();
        ShowEarnings();
    }

    public override void HideOtherBars()
    {
        base.HideOtherBars();
        ShowEarnings();
    }

    public void OnGetReward(Dictionary<RewardType, int> rewards, bool hasFlown)
    {
        if (rewards.ContainsKey(RewardType.Diamond))
        {
            OnRefreshAccount();
        }
    }

    public void OnRefreshAccount()
    {
        if (Diamonds.Number() != Account.diamonds)
        {
            Diamonds.Count(Diamonds.Number(), Account.diamonds, CountSeconds);
        }
    }

    /// <summary>A level's popups open beside the bar, which must stay in front of them.</summary>
    protected override void LateUpdate()
    {
        if (Node.Parent!.Children[^1] != Node)
        {
            Node.BringToFront();
        }
    }

    private void ShowEarnings()
    {
        Level.ShowNumber(Account.userLevel);
        Experience.ShowStage(Account.exp, GameManager.Instance.GetTargetExp());
        Coins.ShowNumber(Player.Coins);
    }
}

namespace Rivuzav.Shop;

/// <summary>Celebrates a new player level, and pays for it.</summary>
public sealed class LevelUpPopup : OfferPopup
{
    private const int Diamonds = 5;
    private const float ButtonY = -173;
    private const float ButtonSpread = 165;

    private KitButton btn_Claim = null!;
    private KitButton btn_Share = null!;
    private Label text_Level = null!;
    private RewardTile reward = null!;
    private Node flyer = null!;
    private Node rotate = null!;
    private Particles firework = null!;

    protected override EventType TopBarLook => EventType.TOP_SHOW_EXP;

    /// <summary>The diamonds for every level that the level-up climbed.</summary>
    private static int Reward => Diamonds * Player.Account.levelUpCount;

    public override void InitView()
    {
        AccountData account = Player.Account;
        text_Level.Text = $"{account.userLevel - (account.isShowedLevelUp ? 0 : account.levelUpCount)}";
        reward.Show(RewardType.Diamond, Reward);
        account.isShowedLevelUp = true;
        btn_Share.Visible = GameManager.Instance.FbManager?.IsLogined() == true;
        btn_Claim.At(btn_Share.Visible ? ButtonSpread : 0, ButtonY).Scaled(0);
        base.InitView();
        ShowButton(btn_Share, 0.3f);
        rotate.Scaled(0);
        Tween.Sequence(Node).At(0.4f, Celebrate).At(0.6f, ShowNewLevel);
    }

    [Popup(nameof(LevelUpPopup))]
    private static LevelUpPopup Layout()
    {
        var popup = Kit.BarePopup<LevelUpPopup>();
        Node bar = popup.bar;
        popup.rotate = bar.Rays(760).At(0, 150);
        popup.flyer = bar.Cutout("Crest", "ui/crests/level-up").At(0, 172).Scaled(1.3f).Node;
        popup.text_Level = bar.Label("Level", TextStyle.Outline(46), 84).At(0, 173);
        bar.Ribbon("Level up!", 0, 22, 560, Accent.Violet);
        popup.reward = bar.RewardIcon(RewardType.Diamond, Diamonds, 80).At(0, -74);
        bar.Rig("Chef", "ui/chef", "cheer").At(-430, -330);
        popup.btn_Share = bar.Button("Share", "Share", Accent.Blue, 280).At(0, ButtonY);
        popup.btn_Claim = bar.Button("Claim", "Claim", Accent.Green, 280).OnClick(popup.OnClaimClick);
        popup.firework = bar.Confetti().Hidden();
        return popup;
    }

    private void Celebrate()
    {
        AudioMgr.Instance.PlayEffect("yanhua");
        firework.Visible = true;
        flyer.Burst(radius: 220);
        flyer.ScaleThrough((1.55f, 0.2f), (1.3f, 0.25f));
    }

    private void ShowNewLevel()
    {
        text_Level.Text = $"{Player.Account.userLevel}";
        text_Level.Node.Spring(power: 0.3f);
        btn_Share.Node.MoveXTo(-ButtonSpread, 0.3f).Eased(Ease.OutSine).Delayed(0.3f);
        Util.PopupButton(btn_Claim.Node, 0.5f);
        rotate.ScaleTo(1, 0.2f);
    }

    private void OnClaimClick()
    {
        Player.Account.isLevelUpRewarded = true;
        Grant(new() { [RewardType.Diamond] = Reward });
    }
}

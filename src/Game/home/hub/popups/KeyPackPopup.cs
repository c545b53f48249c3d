namespace Rivuzav.Home;

/// <summary>The next gift of the key pack, and the way to the levels that earn it.</summary>
public sealed class KeyPackPopup : PopupBase
{
    /// <summary>Runs when the close button is used; an opener that hid itself comes back through it.</summary>
    public Action? onDismiss;

    private Picture rewardIcon = null!;
    private Label text_Tip = null!;
    private ProgressBar progress = null!;
    private Button btn_Goto = null!;

    /// <summary>The step that keys are being collected for, if the key pack has begun and is not used up.</summary>
    public static KeyRewardItem? Step =>
        Player.Gifts.keyRewardData is { } keys ? Player.Values.KeyPackConfig.items.ElementAtOrDefault(keys.rewardIndex) : null;

    public override void OnRegister() => EventType.TOP_HIDE_ALL.Send();

    public override void InitView()
    {
        InitData();
        base.InitView();
        ShowButton(btn_Goto, 0.3f);
        rewardIcon.Node.Scaled(0).Alpha = 0;
        rewardIcon.Node.ScaleTo(1, 0.2f).Eased(Ease.InSine).Delayed(0.3f);
        rewardIcon.Node.FadeTo(1, 0.2f).Eased(Ease.InSine).Delayed(0.3f);
    }

    public override void OnCloseClick()
    {
        onComplete = onDismiss;
        CompleteOrClose();
    }

    [Popup(nameof(KeyPackPopup))]
    private static KeyPackPopup Layout()
    {
        var popup = Kit.Popup<KeyPackPopup>("Key pack", 620, 590, Accent.Orange);
        Node bar = popup.bar;
        Node hero = bar.Hero(250, "ui/piles/gift-red", "ui/icons/key", "ui/icons/key").At(0, 94);
        popup.rewardIcon = hero.Child("Main").Need<Picture>();
        popup.progress = bar.Bar("Progress", 380, 40).At(0, -52);
        popup.text_Tip = bar.Label("Tip", TextStyle.Body(25), 500, 70, Words.Of("Collect keys to earn gifts!")).At(0, -118);
        popup.btn_Goto = bar.Button("Goto", "Let's cook!", Accent.Green, 300).At(0, -202).OnClick(popup.OnGotoClick);
        return popup;
    }

    private void InitData()
    {
        progress.Visible = Step is not null;
        if (Step is { } step)
        {
            int collected = Player.Gifts.keyRewardData!.collectedKeys;
            rewardIcon.Sprite = Sprites.Get(step.icon);
            progress.Show(collected, step.targetKeys);
            text_Tip.Text = Words.Of("collect2reward", Math.Max(0, step.targetKeys - collected));
        }
    }

    private void OnGotoClick()
    {
        if (onComplete is null)
        {
            Player.Values.SetSelectMap(Player.Progress.currMap);
            Player.Values.SetMaxRes();
            HandOverTo<LevelPopup>();
        }
        else
        {
            CompleteOrClose();
        }
    }
}

namespace Rivuzav.Home;

/// <summary>Sound, vibration, the discard mode, the language and the player's name.</summary>
public sealed partial class SettingPopup : PopupBase
{
    private Toggle tog_Music = null!;
    private Toggle tog_Effect = null!;
    private Toggle tog_Vibrate = null!;
    private KitButton btn_DiscardMode = null!;
    private Button btn_Language = null!;
    private Button btn_ChangeName = null!;
    private Label versionText = null!;
    private Label tex_name = null!;

    public override void OnRegister()
    {
        EventType.TOP_HIDE_ALL.Send();
        tog_Music.IsOn = Player.Settings.isMusicOn;
        tog_Effect.IsOn = Player.Settings.isEffectOn;
        tog_Vibrate.IsOn = Player.Settings.isVibrateOn;
        tog_Music.Changed += isOn => AudioMgr.Instance.SetMusicOn(Player.Settings.isMusicOn = isOn);
        tog_Effect.Changed += isOn => AudioMgr.Instance.SetEffectOn(Player.Settings.isEffectOn = isOn);
        tog_Vibrate.Changed += isOn => Player.Settings.isVibrateOn = isOn;
    }

    public override void InitView()
    {
        base.InitView();
        btn_DiscardMode.Icon.Sprite = DropModePopup.IconOf(Player.Settings.dropClickCount);
        ShowButton(btn_DiscardMode, 0.2f);
        ShowButton(btn_Language, 0.4f);
        ShowButton(btn_ChangeName, 0.2f);
        versionText.Text = "Version:" + App.Version;
        bool isNamed = Player.Settings.isChangeName;
        btn_ChangeName.Visible = !isNamed;
        tex_name.Node.Parent!.Visible = isNamed;
        tex_name.Text = isNamed ? UserManager.Instance.GetUserInfo().name ?? "" : "";
    }

    public override void OnCloseClick()
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        base.OnCloseClick();
    }

    public void OnDeleteAccountClick() => OpenOver<DeleteConfirmPopup>();

    protected override void Reshow()
    {
        Visible = true;
        InitView();
    }

    private void OnPrivacyClick()
    {
        if (!Outside.Device.OpenAddress(WebPages.Privacy))
        {
            AdLoading.ShowLoadingTip(Parent, Words.Of("This page is not available."));
        }
    }
}

/*
 * Loads the saved settings into the switches, writes each flip straight back to Player.Settings,
 * and leads on to the popups for the other choices. OnRegister does the work of opening, while
 * InitView refreshes what may have changed since the last showing and runs again through Reshow
 * and ShowView. The top bar is told to clear away on opening and to return to its default look in
 * OnCloseClick.
 */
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
    private Button btn_DeleteAccount = null!;
    private Label versionText = null!;
    private Label tex_name = null!;

    public override void OnRegister()
    {
        EventType.TOP_HIDE_ALL.Send();
        // The saved values go in before the handlers are attached, so loading them cannot run a
        // handler, which would write settings back or start the music.
        InitSetting();
        tog_Music.Changed += OnMusicValueChanged;
        tog_Effect.Changed += OnEffectValueChanged;
        tog_Vibrate.Changed += OnVibrateValueChanged;
    }

    public override void InitView()
    {
        base.InitView();
        // Read at each showing, so the icon follows a dropClickCount that changed while another
        // popup was in front.
        btn_DiscardMode.Icon.Sprite = DropModePopup.IconOf(Player.Settings.dropClickCount);
        btn_DeleteAccount.Visible = false;
        ShowButton(btn_DiscardMode, 0.2f);
        ShowButton(btn_Language, 0.4f);
        ShowButton(btn_ChangeName, 0.2f);
        versionText.Text = Words.Of("Version:{0}", App.Version);
        bool isNamed = Player.Settings.isChangeName;
        // The button and the name share one place, so a player who has changed the name sees the
        // name instead. This follows ShowButton, so the value set here is the one that stands when
        // the method returns.
        btn_ChangeName.Visible = !isNamed;
        // The label's parent is switched rather than the label, so the frame and icon around the
        // name go with it.
        tex_name.Node.Parent!.Visible = isNamed;
        tex_name.Text = isNamed ? UserManager.Instance.GetUserInfo().name ?? "" : "";
    }

    public override void OnCloseClick()
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        base.OnCloseClick();
    }

    public void OnDeleteAccountClick() => OpenOver<DeleteConfirmPopup>();

    public void ShowView()
    {
        Visible = true;
        InitView();
    }

    /// <summary>
    /// Coming back refreshes the icon, version and name but does not run InitSetting, so the
    /// switches keep the positions they have.
    /// </summary>
    protected override void Reshow() => ShowView();

    private static void OnMusicValueChanged(bool isOn)
    {
        Player.Settings.isMusicOn = isOn;
        AudioMgr.Instance.SetMusicOn(isOn);

        // If the home screen was entered in silence, there is no tune to unmute.
        if (!AudioMgr.Instance.MusicSource.IsPlaying)
        {
            AudioMgr.Instance.PlayMusic(MainPanel.Music, loop: true);
        }
    }

    private static void OnEffectValueChanged(bool isOn)
    {
        Player.Settings.isEffectOn = isOn;
        AudioMgr.Instance.SetEffectOn(isOn);
    }

    /// <summary>
    /// Only the setting is stored; unlike music and sound, no manager is told of the change.
    /// </summary>
    private static void OnVibrateValueChanged(bool isOn) => Player.Settings.isVibrateOn = isOn;

    private void InitSetting()
    {
        tog_Music.IsOn = Player.Settings.isMusicOn;
        tog_Effect.IsOn = Player.Settings.isEffectOn;
        tog_Vibrate.IsOn = Player.Settings.isVibrateOn;
    }

    private void OnDiscardClick() => OpenOver<DropModePopup>();

    private void OnLanguageClick() => OpenOver<LanguagePopup>();

    // A successful change opens a fresh settings popup, so this one is not needed again.
    private void OnChangeNameClick() => HandOverTo<ChangeNamePopup>().SetShowSetting();

    private void OnPrivacyClick()
    {
        // A false result means that the page was not opened, and the player gets a tip instead of
        // a click without effect.
        if (!Outside.Device.OpenAddress(WebPages.Privacy))
        {
            AdLoading.ShowLoadingTip(Parent, Words.Of("This page is not available."));
        }
    }
}

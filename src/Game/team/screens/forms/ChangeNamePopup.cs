/*
 * Checks a typed name, asks the player to confirm it and sends it to the server. Control runs from
 * OnContinueEvent through a NoticePopup to Rename, and from there to OnSusscess or OnChangeFail.
 * The name is saved locally before the server answers, but isChangeName is set only on success;
 * until then TeamPopup puts a generated name in its place when it loads the user.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>Lets the player choose the name that teammates see.</summary>
public sealed class ChangeNamePopup : PopupBase
{
    public TextField m_nameInput = null!;
    public Button m_continueBtn = null!;

    private bool isShowSetting;

    /// <summary>Makes a successful change lead back to the settings.</summary>
    public ChangeNamePopup SetShowSetting()
    {
        isShowSetting = true;
        // Returns the popup so that the call can be chained onto opening it.
        return this;
    }

    public override void OnRegister() => EventMgr.TriggerEvent(EventType.TOP_HIDE_ALL);

    /// <summary>Starts from the name that teammates see now, to be changed or kept.</summary>
    public override void InitView()
    {
        m_nameInput.SetQuietly(Me.name ?? "");
        base.InitView();
    }

    public override void OnCloseClick()
    {
        // Reported after a successful change as well, since OnSusscess closes through this method.
        Report("lv20_close");
        CompleteOrClose();
    }

    public void OnContinueEvent()
    {
        // Trimming first makes a name of nothing but spaces count as empty, and the trimmed text
        // is what gets sent.
        string name = m_nameInput.Text.Trim();
        if (name.Length == 0)
        {
            Toast(Parent, "Name cannot be empty!");
        }
        else if (Util.HasSpecialCharacter(name))
        {
            Toast(Parent, "Cannot contain special characters!");
        }
        else
        {
            Report("confirm_name");
            // The callback holds on to the name that was checked, so a later edit of the field
            // cannot change what is sent.
            Popups.Open<NoticePopup>(Canvas)
                .SetContent(LanguageMgr.Instance.Format("Are you sure change name to {0}", name))
                .SetOnConfirm(() => Rename(name));
        }
    }

    private static void Report(string step) => SDKApiToolClass.getInstance().UMEvents("change_name", "change_name", step);

    private void Rename(string name)
    {
        Me.name = name;
        UserManager.Instance.SaveData();
        Server.UpdateLevel(CurrentLevel);
        AdLoading.ShowLoadAnim(Canvas);
        Server.UpdateUserInfo(new UpdateUserInfo { name = name, country = Me.country }, OnSusscess, OnChangeFail);
    }

    private void OnSusscess(string code)
    {
        if (!new TeamReply(code).IsSuccess)
        {
            OnChangeFail();
            return;
        }

        // The server has the name by now, so this is recorded even if the popup has been closed
        // meanwhile.
        OrvaneSdk.Instance.UserChangeName(Me.name ?? "");
        Report("user");
        GameManager.Instance.SaveManager.SettingData.isChangeName = true;
        if (!this.IsOpen())
        {
            return;
        }

        if (isShowSetting)
        {
            Popups.Open("SettingPopup", Canvas);
        }

        OnCloseClick();
        // Shown on the canvas because this popup is closing.
        Toast(Canvas, "Successfully change");
    }

    private void OnChangeFail()
    {
        if (this.IsOpen())
        {
            Toast(Canvas, "Please connect to a network and restart the game");
        }
    }

    [Popup(nameof(ChangeNamePopup))]
    private static ChangeNamePopup Layout()
    {
        var popup = Kit.Popup<ChangeNamePopup>("Your name", 680, 520);
        Node note = popup.bar.Inset("Note", 570, 180).At(0, 76).Node;
        note.Picture("Chef", "ui/chef/wave", 150, 166).At(-190, 0);
        note.Text("Text", "What should your teammates call you?", TextStyle.Body(26), 350, 150).At(86, 0);
        popup.m_nameInput = popup.bar.BoundedField("Input_Name", "Type your name", 570, TeamKit.NameLength).At(0, -62);
        // Submitting the field takes the button's path, so the same checks and confirmation apply.
        popup.m_nameInput.Submitted += _ => popup.OnContinueEvent();
        popup.m_continueBtn = popup.bar.Button("Continue", "Continue", Accent.Green, 300)
            .At(0, -158).OnClick(popup.OnContinueEvent);
        return popup;
    }
}

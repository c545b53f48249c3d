/*
 * Asks the server who the player is when the popup opens, copies the answer into the saved user,
 * and shows either the chat and member tabs or the join and create tabs, depending on whether the
 * team id is zero. Showing a team takes a second request, whose reply fills the header and the
 * saved team name and logo. Replies may arrive after the popup has closed, so saved data is
 * updated first and the view only after an IsOpen check. Lost connections and unusable replies end
 * in CloseAsOffline.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>The main team screen: chat and members for a player in a team, joining and founding for one without.</summary>
public sealed partial class TeamPopup : PopupBase
{
    public CreatePage page_Create = null!;
    public TeamsPage page_Teams = null!;
    public TopTeamPage page_TopTeam = null!;
    public MyTeamPage page_MyTeam = null!;
    public MessegePage page_Messege = null!;
    public Toggle tog_Messege = null!;
    public Toggle tog_Team = null!;
    public Toggle tog_Topteam = null!;
    public Toggle tog_Create = null!;
    public Toggle tog_Join = null!;
    public Label m_teamNameText = null!;
    public Picture m_logoImage = null!;

    /// <summary>
    /// Drops the static reference when the game's statics are reset, so a popup from before the
    /// reset is not handed out after it.
    /// </summary>
    static TeamPopup() => GameStatics.OnReset(() => Instance = null);

    /// <summary>The popup that was created last; it may be gone.</summary>
    public static TeamPopup? Instance { get; private set; }

    /// <summary>The popup, while there is one that a reply may still change.</summary>
    internal static TeamPopup? Current => Instance.IsOpen() ? Instance : null;

    private Node NameHolder => m_teamNameText.Node.Parent!;

    public override void OnRegister()
    {
        Instance = this;
        EventMgr.TriggerEvent(EventType.TOP_HIDE_ALL);
    }

    public override void InitView()
    {
        base.InitView();
        AdLoading.ShowLoadAnim(Parent);
        // Without a token no request is sent, and the player gets the same offline ending as after
        // a failed one.
        if (Server.HasToken())
        {
            Server.GetUserInfo(GetUserInfoSuccess, CloseAsOffline);
        }
        else
        {
            CloseAsOffline();
        }
    }

    public override void OnCloseClick() => CompleteOrClose();

    public void ShowCreateView()
    {
        m_logoImage.ShowBadge(TeamArt.NoTeamBadge);
        NameHolder.Visible = false;
        ShowTabs(inTeam: false);
        tog_Join.IsOn = true;
    }

    /// <summary>
    /// The badge passed in only fills the header until the team reply brings the stored one;
    /// CreatePage passes the badge that was just chosen.
    /// </summary>
    public void ShowMyTeamView(string? badge)
    {
        Server.GetTeamInfo(Me.teamId, GetTeamInfoSuccess, CloseAsOffline);
        m_logoImage.ShowBadge(badge);
        page_Messege.SetContent(false);
        ShowTabs(inTeam: true);
        tog_Messege.IsOn = true;
    }

    public void ChangeIcon(string? badge) => m_logoImage.ShowBadgeIfKnown(badge);

    private void ShowTabs(bool inTeam)
    {
        tog_Messege.Visible = inTeam;
        tog_Team.Visible = inTeam;
        tog_Create.Visible = !inTeam;
        tog_Join.Visible = !inTeam;
    }

    private void GetUserInfoSuccess(string code)
    {
        // An id of 0 counts as no user, just like an unreadable record, and nothing is saved from
        // it.
        if (new TeamReply(code).Record<UserInfo>() is not { id: not 0 } user)
        {
            CloseAsOffline();
            return;
        }

        // Comes before the IsOpen check, so the account is saved even if the player has already
        // closed the popup.
        Adopt(user);
        if (!this.IsOpen())
        {
            return;
        }

        if (Me.teamId != 0)
        {
            // The spinner stays up here because GetTeamInfoSuccess closes it; the other branch has
            // no further reply to wait for.
            ShowMyTeamView("");
        }
        else
        {
            ShowCreateView();
            AdLoading.Close();
        }
    }

    private static void Adopt(UserInfo user)
    {
        UserInfo me = Me;
        me.name = user.name;
        me.id = user.id;
        me.teamId = user.teamId;
        me.isLeader = user.isLeader;
        me.joinTeamTime = user.joinTeamTime;
        me.helps = user.helps;
        // The level goes the other way from the fields above: the local one is kept and sent to
        // the server.
        me.level = CurrentLevel;
        Server.UpdateLevel(me.level);
        UserManager.Instance.SaveData();

        // Until a name chosen in ChangeNamePopup has been accepted, the server's name is replaced
        // by a generated one such as user4821137, which is sent back.
        if (!GameManager.Instance.SaveManager.SettingData.isChangeName)
        {
            me.name = $"user{Chance.Range(100_000, 9_999_999)}";
            Server.UpdateUserInfo(new UpdateUserInfo { name = me.name, country = me.country }, ChangeNameSuccess);
        }

        OrvaneSdk.Instance.UserCreate($"{me.id}");
    }

    private static void ChangeNameSuccess(string code) => OrvaneSdk.Instance.UserChangeName(Me.name ?? "");

    private void GetTeamInfoSuccess(string code)
    {
        if (code == TeamReply.Error)
        {
            return;
        }

        var reply = new TeamReply(code);
        TeamData? team = reply.Record<TeamData>();
        if (team is not null)
        {
            UserConfig config = UserManager.Instance.GetUserConfig();
            config.teamName = team.teamName;
            config.teamLogo = team.image;
        }
        else if (reply.FoundNothing)
        {
            // Only a FoundNothing reply ends the membership; an unreadable one goes offline and
            // leaves the team id alone.
            Me.teamId = 0;
            Me.isLeader = 0;
        }
        else
        {
            CloseAsOffline();
            return;
        }

        UserManager.Instance.SaveData();
        if (this.IsOpen())
        {
            ShowTeam(team);
            AdLoading.Close();
        }
    }

    private void ShowTeam(TeamData? team)
    {
        if (team is not null)
        {
            m_teamNameText.Text = team.teamName ?? "";
            ChangeIcon(team.image);
            NameHolder.Visible = true;
        }
    }

    private void CloseAsOffline()
    {
        // A late failure must not raise the offline notice over whatever the player has moved on
        // to.
        if (this.IsOpen())
        {
            AdLoading.Close();
            OnCloseClick();
            ShowOffline().SetShowDefault();
        }
    }
}

/*
 * Shows the player's own team from a fresh request and leads on to editing or leaving it. The
 * opener calls SetHelps, and ShowChange for a leader, right after opening; the total is drawn only
 * when the reply arrives, so it must be set by then. Change hands the loaded team to ChangePopup,
 * which comes back here after a save. Leaving is confirmed first, and its reply then acts on
 * TeamPopup.Current.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>The details of the player's own team, with the ways to edit it and to leave it.</summary>
public sealed class TeamInfoPopup : PopupBase
{
    private const float ButtonY = -209;

    /// <summary>The run of spaces that pushes the question onto a line of its own.</summary>
    private const int WarningGap = 47;

    public TeamFacts facts = null!;
    public Button m_change = null!;
    public Button m_leave = null!;

    /// <summary>
    /// Null until a reply brings a team; OnChangeClick does nothing while it is.
    /// </summary>
    private TeamData? m_teamData;
    private int helps;

    public void SetHelps(int total) => helps = total;

    public void ShowChange(bool shown)
    {
        m_change.At(177, ButtonY).Visible = shown;
        // Beside Change the button stands left of the middle; alone it moves to the centre.
        m_leave.At(shown ? -182 : 0, ButtonY);
    }

    public override void InitView()
    {
        base.InitView();
        AdLoading.ShowLoadAnim(Node);
        Server.GetTeamInfo(Me.teamId, OnGetTeamInfoSussecess, OnGetTeamInfoFail);
    }

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    private void OnGetTeamInfoSussecess(string code)
    {
        var reply = new TeamReply(code);
        m_teamData = reply.Record<TeamData>();
        // An error or FoundNothing reply merely ends the spinner and leaves the facts unfilled;
        // any other reply without a team is treated as a lost connection.
        if (m_teamData is null && code != TeamReply.Error && !reply.FoundNothing)
        {
            OnGetTeamInfoFail();
        }
        else if (this.IsOpen())
        {
            if (m_teamData is not null)
            {
                facts.Show(m_teamData);
                facts.m_helps.Text = $"{helps}";
                facts.m_logoImage.ShowBadgeIfKnown(m_teamData.image);
            }

            AdLoading.Close();
        }
    }

    private void OnGetTeamInfoFail() => this.CloseAsOffline();

    private void OnChangeClick()
    {
        if (m_teamData is not null)
        {
            HandOverTo<ChangePopup>().SetData(m_teamData, helps);
        }
    }

    private void OnLeaveClick()
    {
        // Only a leader's departure disbands the team, so other members get the bare question.
        string warning = Me.isLeader == 1 ? Words("If you leave,the team will disband.") + new string(' ', WarningGap) : "";
        Popups.Open<NoticePopup>(Parent).SetContent(warning + Words("Are you sure?")).SetOnConfirm(OnLeaveTeamConfirm);
    }

    private void OnLeaveTeamConfirm()
    {
        AdLoading.ShowLoadAnim(Canvas);
        Server.LeaveTeam(OnLeft, OnLeaveFailed);
        // The popup goes without waiting for the reply, which is why the reply handlers are static
        // and the spinner is shown on the canvas.
        Vanish(delay: 0);
    }

    private static void OnLeft(string code)
    {
        if (!new TeamReply(code).IsSuccess)
        {
            OnLeaveFailed();
            return;
        }

        OrvaneSdk.Instance.UserTeamChange("");
        // The SDK has been told by now in any case; only the change of view depends on the team
        // popup still being open.
        if (TeamPopup.Current is { } popup)
        {
            AdLoading.Close();
            popup.ShowCreateView();
        }
    }

    private static void OnLeaveFailed()
    {
        if (TeamPopup.Current is not null)
        {
            ToastFailure(Canvas);
        }
    }

    [Popup(nameof(TeamInfoPopup))]
    private static TeamInfoPopup Layout()
    {
        var popup = Kit.Popup<TeamInfoPopup>("My team", 820, 610);
        popup.facts = TeamFacts.Build(popup.bar, 710).At(0, 30);
        popup.m_leave = popup.bar.Button("Leave", "Leave", Accent.Red, 300).OnClick(popup.OnLeaveClick);
        popup.m_change = popup.bar.Button("Change", "Change", Accent.Blue, 300, icon: "pencil").OnClick(popup.OnChangeClick);
        // Also gives Leave its position, which it has not been given until here.
        popup.ShowChange(false);
        return popup;
    }
}

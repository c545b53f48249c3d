/*
 * Lists the members of the player's team and shows how full it is, asking the server for both
 * whenever OnShow runs. The member reply starts a routine that adds the rows and sums their helps
 * into helpsNum, which OnAboutClick hands to the details popup.
 */
using System.Collections;
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>The members of the player's own team.</summary>
public sealed class MyTeamPage : Component
{
    public ScrollView m_scrollRect = null!;
    public Label m_capacity = null!;

    private MemberVirew m_member = null!;
    /// <summary>
    /// Grows with each row and is complete once InitMyTeamScroll has ended.
    /// </summary>
    private int helpsNum;

    public void OnAboutClick()
    {
        var details = Popups.Open<TeamInfoPopup>(this.PopupRoot());
        details.SetHelps(helpsNum);
        // Members need no call, since the details are laid out with the Change button hidden.
        if (Me.isLeader == 1)
        {
            details.ShowChange(true);
        }
    }

    internal static MyTeamPage Build(Node parent)
    {
        var page = parent.Page<MyTeamPage>();
        page.m_scrollRect = page.Node.InsetList(TeamKit.PageWidth, 412, 0, 44);
        page.m_member = MemberVirew.Template(page.m_scrollRect.Content);
        page.m_capacity = page.Node.Counter("Capacity", "team", 220, 54).At(-366, -210).Value;
        page.Node.Button("Btn_About", "About", Accent.Blue, 280, 72, "info").At(350, -210).OnClick(page.OnAboutClick);
        return page;
    }

    protected override void OnShow()
    {
        AdLoading.ShowLoadAnim(this.PopupRoot());
        // The two replies may come in either order, because each fills its own part of the page.
        Server.GetTeamUserList(Me.teamId, GetTeamUserListCall, OnFailed);
        Server.GetTeamInfo(Me.teamId, GetTeamInfoSuccess, OnFailed);
    }

    private void GetTeamUserListCall(string code)
    {
        // A reply without members keeps what the list shows, and the spinner ends by itself.
        if (new TeamReply(code).List<UserInfo>() is not { } members)
        {
            DebugMgr.Log("获取团队用户 data is null");
        }
        else if (this.IsOpen())
        {
            // Showing the page again can bring a second reply while rows are still being added;
            // two runs at once would mix their rows and both add to helpsNum.
            StopAllRoutines();
            StartRoutine(InitMyTeamScroll(members));
        }
    }

    private IEnumerator InitMyTeamScroll(List<UserInfo> members)
    {
        helpsNum = 0;
        m_scrollRect.ClearRows();
        for (int i = 0; i < members.Count; i++)
        {
            m_scrollRect.AddRow(m_member).InitMember(members[i], rank: i + 1);
            helpsNum += members[i].helps;
            // Adds one row per frame, so 30 members take 30 frames, and the spinner stays until
            // the last.
            yield return Wait.FrameEnd;
        }

        AdLoading.Close();
    }

    private void GetTeamInfoSuccess(string code)
    {
        if (new TeamReply(code).Record<TeamData>() is { } team && this.IsOpen())
        {
            m_capacity.Text = team.Occupancy();
        }
    }

    private void OnFailed()
    {
        if (this.IsOpen())
        {
            ShowOffline();
        }
    }
}

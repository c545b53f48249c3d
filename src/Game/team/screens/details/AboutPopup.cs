using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>The details and members of a team from a list, with a button to join it.</summary>
public sealed class AboutPopup : PopupBase
{
    public TeamFacts facts = null!;
    public ScrollView m_scrollRect = null!;
    public Button m_join = null!;

    private MemberVirew m_member = null!;
    private TeamData m_teamData = new();

    public void InitData(TeamData team)
    {
        m_teamData = team;
        AdLoading.ShowLoadAnim(Canvas);
        Server.GetTeamUserList(team.id, GetTeamUserListCall, OnGetListFail);
        facts.Show(team);
        facts.m_logoImage.ShowBadge(team.image);
    }

    private void OnJoinClick() => TeamJoin.Request(m_teamData, this, badge: "", OnCloseClick);

    private void GetTeamUserListCall(string code)
    {
        // A reply without members keeps what the list shows, and the spinner ends by itself.
        if (new TeamReply(code).List<UserInfo>() is not { } members)
        {
            DebugMgr.Log("获取团队用户 data is null");
        }
        else if (this.IsOpen())
        {
            AdLoading.Close();
            m_scrollRect.ClearRows();
            for (int i = 0; i < members.Count; i++)
            {
                m_scrollRect.AddRow(m_member).InitMember(members[i], rank: i + 1);
            }

            facts.m_helps.Text = $"{members.Sum(member => (long)member.helps)}";
        }
    }

    private void OnGetListFail() => this.CloseAsOffline();

    [Popup(nameof(AboutPopup))]
    private static AboutPopup Layout()
    {
        var popup = Kit.Popup<AboutPopup>("About the team", 1140, 610);

        // The team comes first in reading order and its members after it.
        Node columns = popup.bar.Group("Columns").InReadingOrder();
        popup.facts = TeamFacts.Build(columns, 570).At(-232, 30);
        popup.m_join = columns.Button("Join", "Join", Accent.Green, 300).At(-232, -205).OnClick(popup.OnJoinClick);
        popup.m_scrollRect = columns.InsetList(450, 450, 292, -20);
        popup.m_member = MemberVirew.AboutTemplate(popup.m_scrollRect.Content, 410);
        return popup;
    }
}

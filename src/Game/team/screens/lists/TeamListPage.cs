/*
 * Shares one loading cycle among the pages that list teams. Showing the page runs SearchTeamList,
 * which empties the list and calls the subclass's RequestTeams. OnReply has the subclass's
 * ReadTeams turn the answer into teams, and AddRows lays them out over several frames. A subclass
 * supplies just the request, the reading and the texts it passes to Build.
 */
using System.Collections;
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>A page that loads a list of teams each time it is shown, and leads to the search.</summary>
public abstract class TeamListPage : Component
{
    public ScrollView m_scrollRect = null!;
    public Button Btn_Search = null!;

    private TeamTemplate m_template = null!;
    private Node emptyNote = null!;

    public void OnSearchClick() => Popups.Open<SearchTeamPopup>(this.PopupRoot());

    public void SearchTeamList()
    {
        m_scrollRect.ClearRows();
        emptyNote.Visible = false;
        AdLoading.ShowLoadAnim(this.PopupRoot());
        RequestTeams(OnReply, OnFailed);
    }

    protected override void OnShow() => SearchTeamList();

    /// <summary>
    /// An override must hand on both callbacks: rows appear only through onReply, and the offline
    /// state for a failed request only through onFailed.
    /// </summary>
    protected abstract void RequestTeams(Action<string> onReply, Action onFailed);

    /// <summary>The teams to list, or null when the reply holds no list.</summary>
    protected abstract List<TeamData>? ReadTeams(TeamReply reply);

    private protected static T Build<T>(Node parent, bool hasJoinBtn, string hintKey, string emptyKey)
        where T : TeamListPage, new()
    {
        T page = parent.Page<T>();
        page.m_scrollRect = page.Node.InsetList(TeamKit.PageWidth, 412, 0, 44);
        page.m_template = TeamTemplate.Template(page.m_scrollRect.Content, TeamKit.RowWidth, hasJoinBtn);
        page.emptyNote = page.m_scrollRect.EmptyNote("Empty", "think", emptyKey);
        page.Node.Text("Hint", hintKey, TextStyle.Body().Left, 660, 64).At(-148, -210);
        page.Btn_Search = page.Node.Button(nameof(Btn_Search), "Search", Accent.Blue, 280, 72, "search")
            .At(350, -210).OnClick(page.OnSearchClick);
        return page;
    }

    private void OnReply(string code)
    {
        // Null counts as a failure, while an empty list leads to the empty note.
        if (ReadTeams(new TeamReply(code)) is not { } teams)
        {
            OnFailed();
        }
        else if (this.IsOpen())
        {
            // Stops an earlier reply's AddRows that is still running; otherwise the two would mix
            // their rows in one list.
            StopAllRoutines();
            StartRoutine(AddRows(teams));
        }
    }

    // One row a frame keeps a long list from stalling the screen.
    private IEnumerator AddRows(List<TeamData> teams)
    {
        // An earlier reply may have added rows since SearchTeamList cleared them.
        m_scrollRect.ClearRows();
        emptyNote.Visible = teams.Count == 0;
        for (int i = 0; i < teams.Count; i++)
        {
            m_scrollRect.AddRow(m_template).InitView(teams[i], rank: i + 1);
            yield return Wait.FrameEnd;
        }

        // Reached only after the last row, so 50 teams keep the loading animation up for 50
        // frames. An empty list gets here at once.
        AdLoading.Close();
    }

    private void OnFailed()
    {
        // A failure that arrives after the page has closed is ignored.
        if (this.IsOpen())
        {
            ShowOffline();
        }
    }
}

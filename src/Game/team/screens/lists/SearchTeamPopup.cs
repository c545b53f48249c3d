/*
 * Searches for teams by name and lists the matches with a button to join each. OnSearchEvent
 * checks the typed name and sends the request; SearchRequestCall then swaps the tip for rows or
 * for the note that nothing was found. A failed request and a reply without a list both end in
 * OnSearchFail, which closes the popup. A successful join from a row closes it too, through
 * OnJoinSuccess.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>Finds teams by a part of their name.</summary>
public sealed class SearchTeamPopup : PopupBase
{
    public TextField m_nameInput = null!;
    public ScrollView m_scrollRect = null!;
    public Node m_tip = null!;
    public Node m_noresult = null!;
    public Button m_find = null!;

    /// <summary>
    /// The hidden card that AddRow builds each result from; Layout must set it before a search can
    /// list anything.
    /// </summary>
    private TeamTemplate m_item = null!;

    /// <summary>Takes the keyboard at once, so that a name typed and Enter search as the button does.</summary>
    public override void InitView()
    {
        base.InitView();
        m_nameInput.Focus();
    }

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    public void OnSearchEvent()
    {
        string name = m_nameInput.Text.Trim();
        // The length is taken after trimming, so two letters and a space count as two and are
        // refused.
        if (name.Length < TeamForm.ShortestText)
        {
            Toast(Node, "Type at least three characters");
        }
        else if (Util.HasSpecialCharacter(name))
        {
            Toast(Parent, "Name cannot contain special characters!");
        }
        else
        {
            m_scrollRect.ClearRows();
            AdLoading.ShowLoadAnim(Parent);
            // Asks for at most as many teams as the ranking page does, 50.
            Server.GetTeamListRequest(SearchRequestCall, OnSearchFail, TopTeamPage.ListLimit, name);
        }
    }

    public void OnJoinSuccess() => OnCloseClick();

    private void SearchRequestCall(string code)
    {
        // Null means that the reply held no list. An empty list is a valid answer and goes on to
        // show m_noresult.
        if (new TeamReply(code).List<TeamData>() is not { } teams)
        {
            OnSearchFail();
        }
        else if (this.IsOpen())
        {
            AdLoading.Close();
            // Cleared again although the search has done so, because two searches can be under way
            // at once and the second reply would otherwise add its rows below the first's.
            m_scrollRect.ClearRows();
            m_tip.Visible = false;
            m_noresult.Visible = teams.Count == 0;
            for (int i = 0; i < teams.Count; i++)
            {
                TeamTemplate row = m_scrollRect.AddRow(m_item);
                row.SetJoinSuccess(OnJoinSuccess);
                // These rows have a join button and so no rank label; InitView skips the number.
                row.InitView(teams[i], rank: i + 1);
            }
        }
    }

    private void OnSearchFail() => this.CloseAsOffline();

    [Popup(nameof(SearchTeamPopup))]
    private static SearchTeamPopup Layout()
    {
        var popup = Kit.Popup<SearchTeamPopup>("Find a team", 1000, 610);
        popup.m_nameInput = popup.bar.BoundedField("Input_Name", "Team name", 630, TeamKit.NameLength).At(-130, 172);
        popup.m_nameInput.Submitted += _ => popup.OnSearchEvent();
        popup.m_find = popup.bar.Button("Find", "Search", Accent.Green, 244, 72, "search")
            .At(323, 170).OnClick(popup.OnSearchEvent);
        popup.m_scrollRect = popup.bar.InsetList(890, 366, 0, -62);
        popup.m_item = TeamTemplate.Template(popup.m_scrollRect.Content, 840, hasJoinBtn: true);
        popup.m_noresult = popup.m_scrollRect.EmptyNote("NoResult", "sad", "No team goes by that name.");
        popup.m_tip = popup.m_scrollRect.EmptyNote("Tip", "point", "Looking for your friends? Type the name of their team.");
        popup.m_tip.Visible = true;
        return popup;
    }
}

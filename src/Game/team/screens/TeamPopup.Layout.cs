/*
 * Lays out the team popup: a header, five pages in one shared group, and a tab for each page. The
 * tabs belong to one ToggleGroup, and each shows or hides its page when it changes. The pages are
 * built first because each tab's handler needs its page.
 */
namespace Rivuzav.Teams;

public sealed partial class TeamPopup
{
    [Popup(nameof(TeamPopup))]
    private static TeamPopup Layout()
    {
        var popup = Kit.BarePopup<TeamPopup>(1140, 700);
        Node bar = popup.bar;
        Node tabs = bar.Row("Tabs", spacing: 6).At(186, 279);
        bar.Panel("Panel", 1080, 600).At(0, -46);

        bar.Text("Title", "Teams", TextStyle.Outline(40).Left, 250).At(-282, 286);
        // Starts hidden because it lies over the "Teams" title, in nearly the same place.
        Node nameHolder = bar.Capsule("Name", Art.Piece("button", Accent.Red), 350, 66).At(-295, 284).Hidden().Node;
        popup.m_teamNameText = nameHolder.Label("Text", TextStyle.Outline(29), 268).At(22, 4);
        popup.m_logoImage = bar.TeamBadge(128).At(-476, 282);

        Node pages = bar.Group("Pages", TeamKit.PageWidth, TeamKit.PageHeight).At(0, -38);
        popup.page_Messege = MessegePage.Build(pages);
        popup.page_MyTeam = MyTeamPage.Build(pages);
        popup.page_Teams = TeamsPage.Build(pages);
        popup.page_Create = CreatePage.Build(pages);
        popup.page_TopTeam = TopTeamPage.Build(pages);

        var group = tabs.Add<ToggleGroup>();
        Toggle Tab(string name, string key, Component page)
        {
            Toggle tab = tabs.Tab(name, key, group, 192);
            tab.OnLook!.Name = "Graph";
            // Making a page visible is what sets it going: for the messages page, OnShow starts
            // the poll.
            tab.Changed += on => page.Visible = on;
            return tab;
        }

        // Four tabs start hidden and only "Top teams" is visible from the start, so the others
        // have to be shown before the player can use them.
        popup.tog_Messege = Tab(nameof(tog_Messege), "Messages", popup.page_Messege).Hidden();
        popup.tog_Team = Tab(nameof(tog_Team), "Members", popup.page_MyTeam).Hidden();
        popup.tog_Join = Tab(nameof(tog_Join), "Join", popup.page_Teams).Hidden();
        popup.tog_Create = Tab(nameof(tog_Create), "Create", popup.page_Create).Hidden();
        popup.tog_Topteam = Tab(nameof(tog_Topteam), "Top teams", popup.page_TopTeam);
        popup.btn_Close = bar.CloseButton().At(532, 256);
        return popup;
    }
}

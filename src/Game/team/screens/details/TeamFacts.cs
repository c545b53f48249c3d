/*
 * Builds and fills the block of team facts shared by AboutPopup and TeamInfoPopup. Build lays out
 * a head with badge, name and description above a row of five cards and assigns the labels, so it
 * has to run before Show, which copies a team into them.
 */
namespace Rivuzav.Teams;

/// <summary>A team's badge, name, description and figures, as both kinds of details show them.</summary>
public sealed class TeamFacts : Component
{
    public Picture m_logoImage = null!;
    public Label m_name = null!;
    public Label m_dsc = null!;
    public Label m_capacity = null!;
    public Label m_type = null!;
    public Label m_required = null!;
    public Label m_score = null!;
    public Label m_helps = null!;

    /// <summary>Fills everything but the badge and the helps, which the two popups come by in different ways.</summary>
    public void Show(TeamData team)
    {
        m_name.Text = team.teamName ?? "";
        m_dsc.Text = team.teamDescribe ?? "";
        m_capacity.Text = team.Occupancy();
        // Only the two known types go through TypeName; another value is shown as it came, and
        // null as empty text.
        m_type.Text = team.teamType is TeamData.Open or TeamData.Closed ? TeamForm.TypeName(team.teamType) : team.teamType ?? "";
        m_required.Text = $"{team.requiredLevel}";
        m_score.Text = $"{team.score}";
    }

    /// <summary>Adds the facts, 350 high, in a width of 480 or more.</summary>
    internal static TeamFacts Build(Node parent, float width)
    {
        const float gap = 8;
        var facts = parent.Group("Facts", width, 350).Add<TeamFacts>();
        Node head = facts.Node.Inset("Head", width, 190).At(0, 80).Node.InReadingOrder();
        head.Glow(190).At(Anchor.Left, 88, 0);
        facts.m_logoImage = head.TeamBadge(156).At(Anchor.Left, 88, 0);
        // The badge ends at 88 + 78 = 166, so the text starts at 174; a width of width - 194 then
        // leaves 20 free on the right.
        facts.m_name = head.Label("Name", TextStyle.Ink(34).Left, width - 194).Pivoted(Anchor.Left).At(Anchor.Left, 174, 58);
        facts.m_dsc = head.Label("Description", TextStyle.Body().Left, width - 194, 114)
            .Pivoted(Anchor.Left).At(Anchor.Left, 174, -26);
        // Keeps a short description right under the name instead of in the middle of its 114 high
        // box.
        facts.m_dsc.VerticalAlign = VerticalAlign.Top;

        Node row = facts.Node.Row("Figures", gap).At(0, -101).InReadingOrder();
        // Five cells have four gaps between them: a width of 710 gives (710 - 32) / 5 = 135.6
        // each.
        float cell = (width - 4 * gap) / 5;
        // Returns the value's label rather than the card, as that is the part filled in later; key
        // serves as both node name and caption.
        Label Figure(string key, string icon)
        {
            Node card = row.Card(key, cell, 148).Node;
            card.Icon(icon, 48).At(0, 38);
            card.Text("Caption", key, TextStyle.Body(16), cell - 14, 38).At(0, -6);
            return card.Label("Value", TextStyle.Ink(25), cell - 16).At(0, -42);
        }

        facts.m_capacity = Figure("Members", "team");
        facts.m_type = Figure("Team type", "shield");
        facts.m_required = Figure("Required level", "star");
        facts.m_score = Figure("Score", "trophy");
        facts.m_helps = Figure("Helps", "energy");
        return facts;
    }
}

/*
 * Draws one team as a card and handles its buttons. Template builds a hidden model card in one of
 * two shapes, with a join button or with rank, medal and score, and the lists make their rows from
 * it. InitView then fills a row with a team, which the Join and About clicks act on.
 */
namespace Rivuzav.Teams;

/// <summary>One team in a list: with a button to join it, or with its rank and score.</summary>
public sealed class TeamTemplate : Component
{
    public Label m_nameText = null!;
    public Label m_capacityText = null!;
    public Label? m_rank;
    public Label? m_score;
    public Picture m_iconImage = null!;
    public Button? m_joinTeam;
    public Button m_About = null!;

    /// <summary>
    /// The empty team keeps the field from being null until InitView supplies the real one.
    /// </summary>
    private TeamData m_teamData = new();
    private Picture? medal;
    /// <summary>
    /// Optional: the search popup sets it to close itself, while the list pages leave it null.
    /// </summary>
    private Action? zenthoAction;

    public void InitView(TeamData team, int rank)
    {
        m_teamData = team;
        m_nameText.Text = team.teamName ?? "";
        m_capacityText.Text = team.Occupancy();
        // Rank, score and medal are null in rows with a join button, and these assignments are
        // then skipped.
        m_rank?.Text = $"{rank}";
        m_score?.Text = $"{team.score}";
        medal?.Sprite = TeamArt.Medal(rank);
        m_iconImage.ShowBadge(team.image);
    }

    public void SetJoinSuccess(Action action) => zenthoAction = action;

    public void OnJoinClick() => TeamJoin.Request(m_teamData, this, m_teamData.image, zenthoAction);

    public void OnAboutClick() => Popups.Open<AboutPopup>(TeamScreens.Canvas).InitData(m_teamData);

    internal static TeamTemplate Template(Node parent, float width, bool hasJoinBtn)
    {
        Node card = parent.Card("Team", width, 94).Hidden().Node;
        var row = card.Add<TeamTemplate>();
        // Ranked rows shift right by 76 to make room for the medal: the badge moves from 56 to 132
        // and the name from 106 to 182, with the name 76 narrower to match.
        float left = hasJoinBtn ? 0 : 76;
        row.m_iconImage = card.TeamBadge(76).At(Anchor.Left, left + 56, 2);
        row.m_nameText = card.Label("Name", TextStyle.Ink(28).Left, width - left - 570)
            .Pivoted(Anchor.Left).At(Anchor.Left, left + 106, 2);
        row.m_capacityText = card.Counter("Capacity", "team", 150, 44).At(Anchor.Right, -352, 2).Value;
        // The info button sits further in when the join button takes the right edge.
        row.m_About = card.RoundButton("About", "info", Accent.Blue, 60)
            .At(Anchor.Right, hasJoinBtn ? -226 : -50, 2).OnClick(row.OnAboutClick);
        if (hasJoinBtn)
        {
            row.m_joinTeam = card.Button("Join", "Join", Accent.Green, 164, 64)
                .At(Anchor.Right, -100, 2).OnClick(row.OnJoinClick);
        }
        else
        {
            row.m_rank = card.Rank(52, out row.medal);
            row.m_score = card.Counter("Score", "trophy", 148, 44).At(Anchor.Right, -168, 2).Value;
        }

        return row;
    }
}

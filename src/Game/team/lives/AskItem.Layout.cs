/*
 * Builds the hidden row that the feed uses for requests: a face and a bubble with a name, a bar
 * and a count of helps. The bar's width has to match the one that InitData picks for the same kind
 * of row.
 */
namespace Rivuzav.Teams;

public sealed partial class AskItem
{
    internal static AskItem Template(Node parent, bool own)
    {
        var row = parent.Group(own ? "MyRequest" : "Request", TeamKit.RowWidth, 112).Hidden().Add<AskItem>();
        Node card = row.Node.FeedBubble(own, 112, out row.face);
        card.Icon("energy", 76).At(Anchor.Left, 56, 2);
        row.m_nameText = card.Label("Name", TextStyle.Ink(22).In(Palette.Deep).Left, 280)
            .Pivoted(Anchor.Left).At(Anchor.Left, 108, 26);

        float barWidth = own ? OwnBarSize : MemberBarSize;
        Node well = card.Capsule("Bar", Art.Piece("bar-well"), barWidth, BarHeight)
            .Pivoted(Anchor.Left).At(Anchor.Left, 104, -16).Node;
        row.m_barImage = well.Capsule("Fill", Art.Piece("bar", Accent.Violet), barWidth, BarHeight)
            .Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
        row.m_helpText = well.Label("Count", TextStyle.Outline(20), 120);
        // The player's own row gets no button, so m_helpBtn stays null there and InitData has to
        // allow for it.
        if (!own)
        {
            row.m_helpBtn = card.Button("Help", "Help", Accent.Green, 170, 68).At(Anchor.Right, -108, 2).OnClick(row.OnHelpClick);
        }

        return row;
    }
}

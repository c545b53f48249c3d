/*
 * Draws one player's row in a member list, wide for the player's own team and narrow for the
 * details of another team. Template and AboutTemplate each build a hidden pattern row; the lists
 * get their rows from it through AddRow and fill each with InitMember. The narrow form sets
 * isInAbout and leaves text_Help and obj_player null, so code that touches those two has to allow
 * for that.
 */
namespace Rivuzav.Teams;

/// <summary>One member in the list of a team.</summary>
public sealed class MemberVirew : Component
{
    private const float NameX = 212;

    private static readonly Rgba OwnColor = new(0.18f, 0.64f, 0.9f);

    public Label text_Name = null!;
    public Label text_Rank = null!;
    public Label text_Level = null!;
    public Label? text_Help;
    public Node obj_Leader = null!;
    public Node? obj_player;

    /// <summary>The narrow row of a foreign team, without helps or highlight.</summary>
    public bool isInAbout;

    private Picture face = null!;
    private Picture medal = null!;

    public void InitMember(UserInfo member, int rank)
    {
        text_Name.Text = member.name ?? "";
        text_Level.Text = $"{member.level}";
        text_Rank.Text = $"{rank}";
        text_Help?.Text = $"{member.helps}";
        face.Sprite = TeamArt.Face(member.id);
        medal.Sprite = TeamArt.Medal(rank);
        // Nothing here takes the highlight away again, so a row is filled once only; both lists
        // clear their rows before refilling.
        if (member.id == TeamScreens.Me.id)
        {
            ChangeBackImageToBlue();
        }

        ShowLeader(member.isLeader != 0);
    }

    internal static MemberVirew Template(Node parent)
    {
        Node card = parent.Card("Member", TeamKit.RowWidth, 86).Hidden().Node;
        var row = card.Add<MemberVirew>();
        row.obj_player = card.Card("Player", TeamKit.RowWidth, 86).Tinted(Rgba.Hex(0xE2F4FF)).Hidden().Node;
        row.text_Rank = card.Rank(58, out row.medal);
        row.face = card.Face(66).At(Anchor.Left, 150, 2);
        row.text_Name = card.Label("Name", TextStyle.Ink(26).Left, 380).Pivoted(Anchor.Left).At(Anchor.TopLeft, NameX, -43);
        row.obj_Leader = card.Icon("crown", 24).At(Anchor.TopLeft, 221, -58).Node;
        row.obj_Leader.Text("Text", "Leader", TextStyle.Body(17).Left, 200).Pivoted(Anchor.Left).At(17, -1);
        row.text_Level = Figure(card, "Level", "Level", -240);
        row.text_Help = Figure(card, "Help", "Helps", -90);
        return row;
    }

    internal static MemberVirew AboutTemplate(Node parent, float width)
    {
        Node card = parent.Card("Member", width, 80).Hidden().Node.InReadingOrder();
        var row = card.Add(new MemberVirew { isInAbout = true });
        row.text_Rank = card.Rank(42, out row.medal);
        row.face = card.Face(58).At(Anchor.Left, 108, 2);
        row.obj_Leader = row.face.Node.Icon("crown", 32).At(20, 20).Turned(-20).Node;
        row.text_Name = card.Label("Name", TextStyle.Ink(23).Left, width - 260).Pivoted(Anchor.Left).At(Anchor.Left, 152, 2);
        row.text_Level = Figure(card, "Level", "Level", -58);
        return row;
    }

    private static Label Figure(Node card, string name, string captionKey, float x)
    {
        // x counts from the card's right edge and is therefore negative. The caption hangs on the
        // number, 25 above it, so moving the number moves both.
        Label figure = card.Label(name, TextStyle.Ink(27), 96).At(Anchor.Right, x, -8);
        figure.Node.Text("text", captionKey, TextStyle.Body(16), 96).At(0, 25);
        return figure;
    }

    private void ChangeBackImageToBlue()
    {
        // This return is what permits the null-forgiving uses of obj_player and text_Help below.
        if (isInAbout)
        {
            return;
        }

        obj_player!.Visible = true;

        // Blue alone would be lost on a medal.
        text_Rank.Outline = new TextOutline(Rgba.White, 6);
        Label[] texts = [text_Name, text_Rank, text_Level, text_Help!];
        // Goes through the node trees, hidden nodes included, because the figures carry their
        // captions as children.
        foreach (Label label in texts.SelectMany(text => text.Node.GetAllBelow<Label>(includeHidden: true)))
        {
            label.Color = OwnColor;
        }
    }

    private void ShowLeader(bool isLeader)
    {
        obj_Leader.Visible = isLeader;
        if (!isInAbout)
        {
            // Without the leader mark the name sits at -43, the middle of the 86 high row; with it
            // the name rises to -32 to make room for the mark at -58. In the narrow row the crown
            // sits on the face, so the name stays put.
            text_Name.At(NameX, isLeader ? -32 : -43);
        }
    }
}

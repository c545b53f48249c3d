/*
 * Lays out the team form that CreatePage and ChangePopup share, with the badge on the left and the
 * captioned fields on the right. Build wires the buttons to the form's click handlers and assigns
 * the controls, so an owner calls it before Show and then puts its own name control at NamePlace.
 */
namespace Rivuzav.Teams;

public sealed partial class TeamForm
{
    internal const float FieldWidth = 460;

    /// <summary>Where the owner of the form puts the team's name.</summary>
    internal static readonly Vector2 NamePlace = new(FieldX, 156);

    /// <summary>
    /// The middle of the right column: a field 460 wide spans 10 to 470, which is the edge of the
    /// 940 wide form.
    /// </summary>
    private const float FieldX = 240;

    /// <summary>Adds the form, 940 by 370, with a caption for the name but not the name itself.</summary>
    internal static TeamForm Build(Node parent)
    {
        var form = parent.Group("Form", 940, 370).Add<TeamForm>();
        Node badge = form.Node.Inset("Badge", 250, 364).At(-345, 0).Node;
        badge.Glow(250).At(0, 48);
        form.m_logoImage = badge.TeamBadge(216).At(0, 48);
        badge.Button("Btn_Change", "Change", Accent.Blue, 210, 64, "pencil").At(0, -124).OnClick(form.OnChangeBtnClick);

        Caption(form.Node, "Team name", NamePlace.Y);
        Caption(form.Node, "Description", 88);
        form.Input_Dscription = form.Node
            .BoundedField(nameof(Input_Dscription), "What is your team about?", FieldWidth, TeamKit.DescriptionLength, lines: 4)
            .At(FieldX, 46);

        Caption(form.Node, "Team type", -72);
        // Both arrows share one handler, so their direction makes no difference here; the level
        // below has a handler for each way.
        form.Text_TeamType = Stepper(form.Node, "TeamType", -72, form.OnChangeTeamTypeClick, form.OnChangeTeamTypeClick);
        Caption(form.Node, "Required level", -146);
        form.Text_RequiredLevel = Stepper(form.Node, "Required", -146, form.OnRequiredReduceClick, form.OnRequiredAddClick);
        return form;
    }

    /// <summary>
    /// At 190 wide around -98 a caption ends at -3, just short of the fields, and longer text
    /// wraps.
    /// </summary>
    private static void Caption(Node form, string key, float y) =>
        form.Text(key, key, TextStyle.Ink(24).Left.Wrapped, 190, 60).At(-98, y);

    private static Label Stepper(Node form, string name, float y, Action left, Action right)
    {
        // Narrower than the text fields by 40, as the round buttons are centred only 12 inside its
        // ends.
        Node pill = form.Capsule(name, Art.Piece("pill"), FieldWidth - 40, 54).At(FieldX, y).Node;
        pill.RoundButton($"Btn_{name}Left", "back", Accent.Teal).At(Anchor.Left, 12, 0).OnClick(left);
        pill.RoundButton($"Btn_{name}Right", "next", Accent.Teal).At(Anchor.Right, -12, 0).OnClick(right);
        return pill.Label("Text", TextStyle.Ink(28), 300).At(0, 1);
    }
}

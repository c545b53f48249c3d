namespace Rivuzav.Teams;

/// <summary>The pieces that the team layouts share.</summary>
internal static class TeamKit
{
    public const float PageWidth = 980;
    public const float PageHeight = 500;
    public const float RowWidth = 930;

    // The server takes nothing longer than these.
    public const int NameLength = 20;
    public const int DescriptionLength = 120;
    public const int MessageLength = 200;

    private const string TooLong = "Too long: the end was left out.";

    /// <summary>A box that takes no more than the server does, and tells the player when it leaves the rest out.</summary>
    public static TextField BoundedField(this Node parent, string name, string hintKey, float width, int maxLength, int lines = 1)
    {
        TextField field = parent.Field(name, hintKey, width, maxLength, lines);
        field.Overflowed += () => TeamScreens.Toast(TeamScreens.Canvas, TooLong);
        return field;
    }

    /// <summary>A page of the team popup, hidden until its tab is chosen.</summary>
    public static T Page<T>(this Node parent)
        where T : Component, new() => parent.Group(typeof(T).Name, PageWidth, PageHeight).Hidden().Add<T>();

    /// <summary>A list in a hollow of the paper. The hollow is its node's parent.</summary>
    public static ScrollView InsetList(this Node parent, float width, float height, float x, float y) =>
        parent.Inset("Hollow", width, height).At(x, y).Node.List("List", width - 12, height - 8, spacing: 8);

    /// <summary>The chef with a few words, for a list that has no rows.</summary>
    public static Node EmptyNote(this ScrollView list, string name, string pose, string key)
    {
        Node note = list.Node.Parent!.Group(name).Hidden();
        note.Picture("Chef", $"ui/chef/{pose}", 220, 250).At(-200, 0);
        note.Text("Text", key, TextStyle.Body(27), 390, 200).At(120, 0);
        return note;
    }

    public static Picture TeamBadge(this Node parent, float height) =>
        parent.Picture("Logo", TeamArt.Badge(TeamArt.NoTeamBadge), height * 5 / 6, height);

    public static Picture Face(this Node parent, float size) => parent.Picture("Face", TeamArt.Face(0), size, size);

    /// <summary>A place in a ranking, in front of room for its medal.</summary>
    public static Label Rank(this Node row, float x, out Picture medal)
    {
        medal = row.Picture("Medal", (Sprite?)null, 52, 70).At(Anchor.Left, x, 2);
        return row.Label("Rank", TextStyle.Ink(27), 44).At(Anchor.Left, x, 2);
    }
}

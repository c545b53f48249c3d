namespace Rivuzav.Ui;

/// <summary>
/// The pieces that layouts are built from. Each method adds a child to a node, centred in it and in front of its other
/// children, and returns the widget for <see cref="Placement"/> to move.
/// </summary>
public static partial class Kit
{
    /// <summary>The detached, screen-sized root of a layout, carrying its component.</summary>
    public static T Screen<T>()
        where T : Component, new() => new Node(typeof(T).Name).Stretched().Add<T>();

    /// <summary>The detached root of a layout that is smaller than the screen.</summary>
    public static T Root<T>(float width, float height)
        where T : Component, new() => new Node(typeof(T).Name).Sized(width, height).Add<T>();

    public static Node Group(this Node parent, string name, float width = 0, float height = 0) =>
        parent.AddChild(name).Sized(width, height);

    /// <summary>An empty node as large as its parent.</summary>
    public static Node Layer(this Node parent, string name) => parent.AddChild(name).Stretched();

    /// <summary>A node whose children stand side by side, centred.</summary>
    public static Node Row(this Node parent, string name, float spacing) =>
        parent.Group(name).Add(new Line { Spacing = spacing }).Node;

    public static Node Column(this Node parent, string name, float spacing) =>
        parent.Group(name).Add(new Line { Spacing = spacing, IsVertical = true }).Node;

    /// <summary>A node whose children fill rows of equal cells, centred.</summary>
    public static Node Grid(this Node parent, string name, int columns, Vector2 cell, float spacing) =>
        parent.Group(name).Add(new Grid { Columns = columns, Cell = cell, Spacing = spacing, CentersLastRow = true }).Node;

    /// <summary>A scrolling list. Its rows go into <see cref="ScrollView.Content"/>, which lines them up.</summary>
    public static ScrollView List(
        this Node parent, string name, float width, float height, float spacing, bool horizontal = false) =>
        parent.Scroller(name, width, height, horizontal, new Line { Spacing = spacing, IsVertical = !horizontal });

    /// <summary>A list of cells in rows, scrolling up and down.</summary>
    public static ScrollView GridList(
        this Node parent, string name, float width, float height, int columns, Vector2 cell, float spacing) =>
        parent.Scroller(name, width, height, false, new Grid { Columns = columns, Cell = cell, Spacing = spacing });

    /// <summary>A scroll view whose content the caller sizes and fills, unless an arrangement does.</summary>
    public static ScrollView Scroller(
        this Node parent, string name, float width, float height, bool horizontal, Arrangement? arrangement = null)
    {
        const float endPadding = 8;
        Node view = parent.Group(name, width, height);
        view.Clips = true;
        view.Add<HitArea>();
        Vector2 start = horizontal ? Anchor.Left : Anchor.Top;
        Node content = view.Group("Content", width, height).At(start, 0, 0).Pivoted(start);
        if (arrangement is not null)
        {
            arrangement.FitsContent = true;
            arrangement.Padding = endPadding;
            content.Add(arrangement);
        }

        var scroll = view.Add(new ScrollView { Content = content, IsHorizontal = horizontal });
        view.Layer("Thumb").Add(new ScrollThumb(scroll));
        return scroll;
    }

    /// <summary>An unseen cover that keeps the pointer from everything behind it, wherever its parent is.</summary>
    public static Node Blocker(this Node parent, string name = "Mask") =>
        parent.Group(name, 3 * Engine.Screen.Width, 3 * Engine.Screen.Height).Add<HitArea>().Node;

    /// <summary>The dark, blocking backdrop of a popup, on the node itself. It dims the bars beside the screen too.</summary>
    public static Shade Dim(this Node node)
    {
        var shade = node.Add(new Shade { Color = Palette.Dim });
        node.Add<Veil>();
        return shade;
    }
}

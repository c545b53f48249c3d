namespace Rivuzav.Ui;

/// <summary>Chained placing of nodes, and of components by their nodes.</summary>
public static class Placement
{
    /// <summary>Sets the offset from the anchor, which is the parent's centre unless changed.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>Places the node by a point of its parent, such as <see cref="Anchor.TopRight"/>.</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y)
    {
        node.AnchorMin = anchor;
        node.AnchorMax = anchor;
        return node.At(x, y);
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Makes the node cover its parent, less a margin all round.</summary>
    public static Node Stretched(this Node node, float margin = 0)
    {
        node.AnchorMin = Anchor.BottomLeft;
        node.AnchorMax = Anchor.TopRight;
        return node.Sized(-2 * margin, -2 * margin);
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.SetScale(scale);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    /// <summary>Lets the row mirror in a language read from right to left.</summary>
    public static Node InReadingOrder(this Node node)
    {
        node.Add<ReadingOrder>();
        return node;
    }

    /// <summary>Lets a picture that points one way, as a bar's fill, face the other in a language read from the right.</summary>
    public static Node FacingReadingOrder(this Node node)
    {
        node.Add(new ReadingOrder { Flips = true });
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Visible = false;
        return node;
    }

    public static T At<T>(this T widget, float x, float y)
        where T : Component => Chain(widget, widget.Node.At(x, y));

    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Component => Chain(widget, widget.Node.At(anchor, x, y));

    public static T Sized<T>(this T widget, float width, float height)
        where T : Component => Chain(widget, widget.Node.Sized(width, height));

    public static T Stretched<T>(this T widget, float margin = 0)
        where T : Component => Chain(widget, widget.Node.Stretched(margin));

    public static T Pivoted<T>(this T widget, Vector2 pivot)
        where T : Component => Chain(widget, widget.Node.Pivoted(pivot));

    public static T Scaled<T>(this T widget, float scale)
        where T : Component => Chain(widget, widget.Node.Scaled(scale));

    public static T Turned<T>(this T widget, float degrees)
        where T : Component => Chain(widget, widget.Node.Turned(degrees));

    public static T Hidden<T>(this T widget)
        where T : Component => Chain(widget, widget.Node.Hidden());

    /// <summary>Makes a picture stop the pointer; the kit's plain pictures let it through.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    public static T Tinted<T>(this T graphic, Rgba color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static T Chain<T>(T widget, Node _) => widget;
}

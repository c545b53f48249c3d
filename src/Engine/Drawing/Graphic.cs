namespace Rivuzav.Engine;

/// <summary>A component that draws in its node's rectangle, and may stop the pointer there.</summary>
public abstract class Graphic : Component
{
    /// <summary>What the painter last drew of this graphic, to tell what has changed since.</summary>
    internal PaintRecord Painted;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Draws in the node's own space, with the origin at the pivot and y down.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Adds to a hash everything besides its node and colour that the next <see cref="Draw"/> depends on, so that what has not
    /// changed need not be drawn again. False says that it cannot be told, as for anything that moves by itself; it then
    /// counts as changed in every frame.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => false;

    /// <summary>
    /// Where the next <see cref="Draw"/> can leave marks, in the node's own space (y up), given the node's rectangle. Null says
    /// that it cannot be told, and then anywhere can.
    /// </summary>
    protected internal virtual Area? Reach(in Area rect) => null;

    /// <summary>
    /// Where the next <see cref="Draw"/> hides whatever lies behind it, in the node's own space (y up), given the node's
    /// rectangle; null where it hides nothing for certain.
    /// </summary>
    protected internal virtual Area? OpaqueArea(in Area rect) => null;

    /// <summary>
    /// In a frame that is compared with the last, before its look is told, lets a graphic choose what it will show, given how
    /// many window pixels a unit of its node's space spans. Whatever draws it in the same frame draws what it chose.
    /// </summary>
    internal virtual void Settle(float pixelsPerUnit)
    {
    }

    /// <summary>
    /// Before a frame in which the graphic came or changed is painted, asks the painter for what its drawing will need made,
    /// so that the painter can have it made together with what others need. <paramref name="nodeScale"/> is how much the node
    /// and its ancestors magnify.
    /// </summary>
    internal virtual void Anticipate(Painter painter, float nodeScale)
    {
    }

    /// <summary>Whether a point inside the node's rectangle counts as a hit.</summary>
    protected internal virtual bool IsSolidAt(Vector2 local) => true;
}

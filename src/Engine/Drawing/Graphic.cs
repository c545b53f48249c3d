namespace Rivuzav.Engine;

/// <summary>A component that draws in its node's rectangle, and may stop the pointer there.</summary>
public abstract class Graphic : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Draws in the node's own space, with the origin at the pivot and y down.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Whether a point inside the node's rectangle counts as a hit.</summary>
    protected internal virtual bool IsSolidAt(Vector2 local) => true;
}

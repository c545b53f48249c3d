using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>A graphic as the painter last drew it: its look, the window pixels it could have touched, and when.</summary>
internal struct PaintRecord
{
    public int Look;

    /// <summary>Whether the graphic could tell its look; one that could not has changed whatever its look says now.</summary>
    public bool WasKnown;
    public SKRectI Pixels;
    public long Frame;
    public bool IsDrawn;

    /// <summary>Where the graphic came, back to front, among those that the frame looked at.</summary>
    public int Order;

    /// <summary>The last frame in which the graphic came or changed.</summary>
    public long ChangedIn;

    /// <summary>How much the node and its ancestors magnified when it was last looked at.</summary>
    public float Scale;

    /// <summary>Whether that magnification was new in the frame, as while the graphic grows or shrinks.</summary>
    public bool IsZooming;
}

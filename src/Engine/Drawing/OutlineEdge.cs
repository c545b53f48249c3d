namespace Rivuzav.Engine;

/// <summary>
/// One edge of an outline filled without smoothing, which takes a pixel of a row where the row's centre line meets the edge
/// at or left of the pixel's centre. Corners are cut to 1/64 of a pixel and the edge is stepped in 16.16 fixed point,
/// the way the drawing library fills such an outline, so that a laid image covers the very pixels that a drawn one would.
/// </summary>
internal readonly record struct OutlineEdge(int FirstRow, int LastRow, int X, int Step)
{
    private const int Sixtyfourths = 6;
    private const int Half = 1 << (Sixtyfourths - 1);

    /// <summary>An edge that crosses no row.</summary>
    public static readonly OutlineEdge None = new(int.MaxValue, int.MinValue, 0, 0);

    /// <summary>The edge between two points, or none where it crosses no row's centre.</summary>
    public static OutlineEdge? Between(float x0, float y0, float x1, float y1)
    {
        (int ax, int ay) = (Snapped(x0), Snapped(y0));
        (int bx, int by) = (Snapped(x1), Snapped(y1));
        if (ay > by)
        {
            (ax, ay, bx, by) = (bx, by, ax, ay);
        }

        int top = (ay + Half) >> Sixtyfourths;
        int bottom = (by + Half) >> Sixtyfourths;
        if (top == bottom)
        {
            return null;
        }

        int slope = (int)(((long)(bx - ax) << 16) / (by - ay));
        int fromCorner = ((top << Sixtyfourths) + Half) - ay;
        int x = (ax + (int)(((long)slope * fromCorner) >> 16)) << 10;
        return new OutlineEdge(top, bottom - 1, x, slope);
    }

    /// <summary>The same edge, for pixels counted from a given one.</summary>
    public OutlineEdge Moved(int left, int top) =>
        FirstRow > LastRow ? this : new OutlineEdge(FirstRow - top, LastRow - top, X - (left << 16), Step);

    /// <summary>The first pixel of a row right of the edge.</summary>
    public int XAt(int row) => (X + (Step * (row - FirstRow)) + 0x8000) >> 16;

    /// <summary>Cut to 1/64 of a pixel towards 0, as the drawing library does.</summary>
    private static int Snapped(float value) => (int)(value * 64);
}

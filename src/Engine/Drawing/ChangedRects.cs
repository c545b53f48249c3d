using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// The window pixels that changed in a frame: as rectangles, which share out the drawing and the showing, joined until few
/// are left and none overlaps; and as exactly the pixels, as the rectangles were before they were joined, which keep the
/// drawing off the pixels that joining took in.
/// </summary>
internal sealed class ChangedRects
{
    private const int MostRects = 6;
    private const int MostBeforeMerging = 48;

    private readonly List<SKRectI> rects = [];

    public IReadOnlyList<SKRectI> All => rects;

    public SKRegion Exactly { get; } = new();

    /// <summary>How many pixels the rectangles cover.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (SKRectI rect in rects)
            {
                area += AreaOf(rect);
            }

            return area;
        }
    }

    public void Add(SKRectI pixels)
    {
        if (pixels.IsEmpty)
        {
            return;
        }

        rects.Add(pixels);
        Exactly.Op(pixels, SKRegionOperation.Union);
        if (rects.Count > MostBeforeMerging)
        {
            Merge();
        }
    }

    public void Clear()
    {
        rects.Clear();
        Exactly.SetEmpty();
    }

    /// <summary>
    /// Joins rectangles that overlap, then the pairs that waste least, until few are left. No two that are left overlap, as
    /// each is drawn by a thread of its own and the same pixels must not be drawn by two at once.
    /// </summary>
    public void Merge()
    {
        JoinOverlapping();
        while (rects.Count > MostRects)
        {
            (int a, int b, long waste) = (0, 1, long.MaxValue);
            for (int first = 0; first < rects.Count; first++)
            {
                for (int second = first + 1; second < rects.Count; second++)
                {
                    long extra = AreaOf(SKRectI.Union(rects[first], rects[second])) - AreaOf(rects[first]) - AreaOf(rects[second]);
                    if (extra < waste)
                    {
                        (a, b, waste) = (first, second, extra);
                    }
                }
            }

            rects[a] = SKRectI.Union(rects[a], rects[b]);
            rects.RemoveAt(b);

            // The pair joined may now reach over another.
            JoinOverlapping();
        }
    }

    private void JoinOverlapping()
    {
        for (int first = 0; first < rects.Count; first++)
        {
            for (int second = first + 1; second < rects.Count; second++)
            {
                if (rects[first].IntersectsWith(rects[second]))
                {
                    rects[first] = SKRectI.Union(rects[first], rects[second]);
                    rects.RemoveAt(second);
                    second = first;
                }
            }
        }
    }

    public static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}

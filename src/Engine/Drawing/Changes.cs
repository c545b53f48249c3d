using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Which window pixels changed since the frame before, for a window that keeps its picture. Each graphic's look is compared
/// with the one last drawn, and the pixels that a changed, new or gone graphic reached are gathered. A frame where much has
/// changed is drawn whole.
/// </summary>
internal sealed class Changes
{
    /// <summary>Beyond this share of the screen, drawing the changes piece by piece costs more than drawing all.</summary>
    private const float MostChangedShare = 0.7f;

    /// <summary>Filtering and smoothed edges can reach a pixel or so past a graphic's rectangle.</summary>
    private const int EdgePixels = 2;

    private readonly ChangedRects changed = new();
    private readonly SKRectI[] wholeWindow = new SKRectI[1];

    /// <summary>The graphics that came or changed in the frame being compared, with how much their nodes magnify.</summary>
    private readonly List<(Graphic Graphic, float Scale)> came = [];
    private List<Graphic> drawn = [];
    private List<Graphic> drawnBefore = [];
    private float pixelScale;
    private SKRectI screenPixels;
    private (nint Canvas, int Width, int Height, SKColor? Bars) target;

    /// <summary>The number of the frame last compared.</summary>
    public long Frame { get; private set; }

    /// <summary>How many graphics came or changed in the frame being compared, hidden or not.</summary>
    public int Count { get; private set; }

    /// <summary>The rectangles to draw again, which never overlap.</summary>
    public IReadOnlyList<SKRectI> Rects => changed.All;

    /// <summary>Exactly the pixels to draw again, within <see cref="Rects"/>.</summary>
    public SKRegion Exactly => changed.Exactly;

    /// <summary>
    /// The window pixels that the last frame drew, for a window that keeps its picture to show and keep; null when much
    /// changed, so that it may show the whole frame in its quickest way and forget it.
    /// </summary>
    public IReadOnlyList<SKRectI>? Pixels { get; private set; }

    /// <summary>Whether so little changed that drawing the changes alone is worth it.</summary>
    public bool IsCalm => changed.Area / (float)Math.Max(1, ChangedRects.AreaOf(screenPixels)) <= MostChangedShare;

    /// <summary>Forgets every frame drawn, as a new stage does; the next frame is drawn whole.</summary>
    public void Reset()
    {
        target = default;
        ForgetDrawn();
        drawn.Clear();
        drawnBefore.Clear();
    }

    /// <summary>Takes a frame that is not compared: the next frame that could draw only its changes is drawn whole.</summary>
    public void Skip()
    {
        Pixels = null;
        target = default;
    }

    /// <summary>
    /// Starts comparing a frame drawn on a canvas, and tells whether the last frame compared was drawn on the same canvas, of
    /// the same size and with bars of the same colour, so that what it drew is still there.
    /// </summary>
    public bool Begin(nint canvas, int width, int height, float scale)
    {
        Pixels = null;
        // The bars' colour changes only as a veil over the whole screen comes, fades or goes, and the frame is then drawn whole.
        var now = (canvas, width, height, Veil.BarsColor(width, height, scale));
        bool sameTarget = now == target;
        target = now;
        if (!sameTarget)
        {
            // What was drawn before is in the pixels of another window, or of another size.
            ForgetDrawn();
        }

        Frame++;
        ForgetBehind();
        Count = 0;
        pixelScale = scale;
        (float halfWidth, float halfHeight) = (Screen.Width / 2f * scale, Screen.Height / 2f * scale);
        screenPixels = SKRectI.Round(new SKRect(width / 2f - halfWidth, height / 2f - halfHeight, width / 2f + halfWidth, height / 2f + halfHeight));
        return sameTarget;
    }

    /// <summary>
    /// Compares a graphic with how it was last drawn, given its place among all that the frame looks at, how it is placed, and
    /// where it can be seen; what it reached and reaches now is drawn again if it came or changed.
    /// </summary>
    public void Look(Graphic graphic, int place, in Matrix3x2 matrix, in Area rect, in Area visible, int order)
    {
        float scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        graphic.Settle(scale * pixelScale);
        var look = new HashCode();
        look.Add(place);
        look.Add(graphic.Color);
        bool known = TryAddLook(graphic, ref look);
        int hash = look.ToHashCode();
        ref PaintRecord record = ref graphic.Painted;
        bool wasZooming = record.IsZooming;
        record.IsZooming = scale != record.Scale || !record.IsDrawn;
        record.Scale = scale;

        // A shrunk graphic that has come to rest is drawn again with the filtering that suits a still picture.
        bool cameToRest = wasZooming && !record.IsZooming && scale < Painter.MipmapsBelow;
        if (!known || !record.WasKnown || !record.IsDrawn || record.Look != hash || cameToRest)
        {
            if (record.IsDrawn)
            {
                changed.Add(record.Pixels);
            }

            Area reach = ReachOf(graphic, rect) is { } local ? local.Transformed(matrix).Intersected(visible) : visible;
            record.Pixels = PixelsOf(reach);
            changed.Add(record.Pixels);
            record.ChangedIn = Frame;
            Count++;
            if (!record.Pixels.IsEmpty)
            {
                came.Add((graphic, scale));
            }
        }

        record.Order = order;
        record.Look = hash;
        record.WasKnown = known;
        record.Frame = Frame;
        record.IsDrawn = true;
        drawn.Add(graphic);
    }

    /// <summary>Forgets the changes gathered so far, as what lies behind a graphic that hides the whole screen cannot be seen.</summary>
    public void ForgetBehind() => changed.Clear();

    /// <summary>Ends the comparison: what was drawn last time and was not looked at now has gone, and its pixels changed.</summary>
    public void End()
    {
        foreach (Graphic graphic in drawnBefore)
        {
            if (graphic.Painted.IsDrawn && graphic.Painted.Frame != Frame)
            {
                changed.Add(graphic.Painted.Pixels);
                graphic.Painted.IsDrawn = false;
            }
        }

        (drawnBefore, drawn) = (drawn, drawnBefore);
        drawn.Clear();
        changed.Merge();
    }

    /// <summary>Has what the graphics that came or changed will need made together, leaving out those hidden below an order.</summary>
    public void Anticipate(Painter painter, int hiddenBelow)
    {
        foreach ((Graphic graphic, float scale) in came)
        {
            if (graphic.Painted.Order >= hiddenBelow)
            {
                graphic.Anticipate(painter, scale);
            }
        }

        came.Clear();
    }

    /// <summary>Tells that the compared frame was drawn whole: the window shows all of it, or, while much changes, forgets it.</summary>
    public void DrawnWhole(int width, int height)
    {
        wholeWindow[0] = new SKRectI(0, 0, width, height);
        Pixels = IsCalm ? wholeWindow : null;
    }

    /// <summary>Tells that only the changes of the compared frame were drawn.</summary>
    public void DrawnAsChanged() => Pixels = changed.All;

    /// <summary>An area of the screen's layout units that covers window pixels.</summary>
    public Area LayoutArea(SKRectI pixels, int width, int height)
    {
        var min = new Vector2((pixels.Left - width / 2f) / pixelScale, (height / 2f - pixels.Bottom) / pixelScale);
        return new Area(min, new Vector2(pixels.Width, pixels.Height) / pixelScale);
    }

    /// <summary>Forgets where the graphics of the last frame were drawn, as pixels of a window that is no longer drawn on.</summary>
    private void ForgetDrawn()
    {
        foreach (Graphic graphic in drawnBefore)
        {
            graphic.Painted.IsDrawn = false;
        }
    }

    /// <summary>A graphic whose look fails to be told counts as changed, as its drawing would fail to show.</summary>
    private static bool TryAddLook(Graphic graphic, ref HashCode look)
    {
        try
        {
            return graphic.AddLook(ref look);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static Area? ReachOf(Graphic graphic, in Area rect)
    {
        try
        {
            return graphic.Reach(rect);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private SKRectI PixelsOf(in Area area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return SKRectI.Empty;
        }

        SKPoint centre = new(screenPixels.MidX, screenPixels.MidY);
        var pixels = SKRectI.Ceiling(
            new SKRect(
                centre.X + area.Min.X * pixelScale,
                centre.Y - area.Max.Y * pixelScale,
                centre.X + area.Max.X * pixelScale,
                centre.Y - area.Min.Y * pixelScale),
            outwards: true);
        pixels.Inflate(EdgePixels, EdgePixels);
        pixels.Intersect(screenPixels);
        return pixels;
    }
}

using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Drawing only what has changed. A window that keeps its picture from frame to frame is drawn again only where something
/// left or reached: each frame every graphic's look is compared with the last one drawn. A frame where much has changed is
/// drawn whole.
/// </summary>
public sealed partial class Painter
{
    /// <summary>Beyond this share of the screen, drawing the changes piece by piece costs more than drawing all.</summary>
    private const float MostChangedShare = 0.7f;

    private const int MostChangedRects = 6;
    private const int MostRectsBeforeMerging = 48;

    /// <summary>Filtering and smoothed edges can reach a pixel or so past a graphic's rectangle.</summary>
    private const int EdgePixels = 2;

    private readonly List<SKRectI> changed = [];

    /// <summary>
    /// Exactly the pixels that changed, as the rectangles of <see cref="changed"/> were before they were joined. The joined
    /// ones share out the drawing and the showing; this keeps the drawing off the pixels that joining took in.
    /// </summary>
    private readonly SKRegion changedExactly = new();

    private readonly SKRectI[] wholeWindow = new SKRectI[1];

    /// <summary>The graphics that came or changed in the frame being compared, with how much their nodes magnify.</summary>
    private readonly List<(Graphic Graphic, float Scale)> changedGraphics = [];
    private List<Graphic> drawn = [];
    private List<Graphic> drawnBefore = [];
    private long frame;
    private int surveyed;
    private int changes;
    private SKRectI screenPixels;
    private SKRectI? drawing;
    private (nint Canvas, int Width, int Height, Sprite? Backdrop) target;

    /// <summary>Whether a window that keeps its picture is drawn again only where it changed. Off, every frame is drawn whole.</summary>
    public static bool DrawsChangesOnly { get; set; } = true;

    /// <summary>
    /// The window pixels that the last frame drew, for a window that keeps its picture to show and keep; null when much
    /// changed, so that it may show the whole frame in its quickest way and forget it.
    /// </summary>
    internal IReadOnlyList<SKRectI>? ChangedPixels { get; private set; }

    /// <summary>Forgets every frame drawn, as a new stage does; the next frame is drawn whole.</summary>
    internal void Reset()
    {
        target = default;
        ForgetDrawn();
        drawn.Clear();
        drawnBefore.Clear();
    }

    /// <summary>Forgets where the graphics of the last frame were drawn, as pixels of a window that is no longer drawn on.</summary>
    private void ForgetDrawn()
    {
        foreach (Graphic graphic in drawnBefore)
        {
            graphic.Painted.IsDrawn = false;
        }
    }

    /// <summary>
    /// Draws only what changed since the frame before, if the canvas still holds that frame, and tells whether it did. A
    /// frame drawn whole while little changes is still worth keeping for the next one.
    /// </summary>
    private bool TryPaintChanges(Node root, SKCanvas window, int width, int height, FrameKeeping keeping)
    {
        ChangedPixels = null;
        if (!DrawsChangesOnly || keeping == FrameKeeping.None)
        {
            // Nothing is compared, so the next frame that could draw only its changes is drawn whole.
            target = default;
            return false;
        }

        var now = (window.Handle, width, height, Backdrop.Behind(width, height, PixelScale));
        bool sameTarget = now == target;
        target = now;
        if (!sameTarget)
        {
            // What was drawn before is in the pixels of another window, or of another size.
            ForgetDrawn();
        }

        FindChanges(root, width, height);
        bool isCalm = ChangedShare() <= MostChangedShare;
        if (keeping != FrameKeeping.Kept || !sameTarget || !isCalm)
        {
            wholeWindow[0] = new SKRectI(0, 0, width, height);
            ChangedPixels = isCalm ? wholeWindow : null;
            return false;
        }

        PaintChanged(root, window, width, height);
        ChangedPixels = changed;
        return true;
    }

    private void PaintChanged(Node root, SKCanvas window, int width, int height)
    {
        canvas = window;
        foreach (SKRectI rect in changed)
        {
            drawing = rect;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
            canvas.ClipRegion(changedExactly);
            PaintBehindScreen(width, height);
            visibleArea = LayoutArea(rect, width, height).Intersected(Screen.Rect);
            Place(Matrix3x2.Identity);
            Canvas.ClipRect(Screen.Rect.ToCanvas());
            PaintNode(root, default, Matrix3x2.Identity, 1);
            canvas.RestoreToCount(saved);
        }

        drawing = null;
    }

    /// <summary>Compares every graphic with how it was last drawn, and gathers the pixels to draw again.</summary>
    private void FindChanges(Node root, int width, int height)
    {
        frame++;
        ForgetChanges();
        surveyed = 0;
        changes = 0;
        ForgetCover();
        (float halfWidth, float halfHeight) = (Screen.Width / 2f * PixelScale, Screen.Height / 2f * PixelScale);
        screenPixels = SKRectI.Round(new SKRect(width / 2f - halfWidth, height / 2f - halfHeight, width / 2f + halfWidth, height / 2f + halfHeight));
        SurveyNode(root, default, Matrix3x2.Identity, 1, Screen.Rect, order: 0);
        foreach (Graphic graphic in drawnBefore)
        {
            if (graphic.Painted.IsDrawn && graphic.Painted.Frame != frame)
            {
                Change(graphic.Painted.Pixels);
                graphic.Painted.IsDrawn = false;
            }
        }

        (drawnBefore, drawn) = (drawn, drawnBefore);
        drawn.Clear();
        MergeChanges();
        AnticipateChanged();
    }

    /// <summary>Has what the graphics that came or changed will need made together, leaving out those that are hidden.</summary>
    private void AnticipateChanged()
    {
        foreach ((Graphic graphic, float scale) in changedGraphics)
        {
            if (graphic.Painted.Order >= hiddenBelow)
            {
                graphic.Anticipate(this, scale);
            }
        }

        changedGraphics.Clear();
        PrepareUnreadyTexts();
    }

    /// <summary>Looks at a subtree's graphics, and returns the pixels that all of them together can reach.</summary>
    private SKRectI SurveyNode(Node node, in Area parentRect, in Matrix3x2 parentMatrix, float parentAlpha, Area visible, int order)
    {
        float alpha = parentAlpha * node.Alpha;
        if (!node.IsShown || alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            if (node.IsShown && node.Alpha <= 0 && parentAlpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0)
            {
                NoteFadedOut(node, parentRect, parentMatrix);
            }

            return SKRectI.Empty;
        }

        SKRectI reached = SKRectI.Empty;
        Matrix3x2 matrix = node.MatrixIn(parentRect) * parentMatrix;
        Area rect = node.RectIn(parentRect);
        List<Component> components = node.ComponentList;
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index] is Graphic { IsActive: true, Color.A: > 0 } graphic)
            {
                Survey(graphic, HashCode.Combine(order, index, matrix, rect, alpha, visible), matrix, rect, visible, alpha);
                reached = Union(reached, graphic.Painted.Pixels);
            }
        }

        if (node.Clips)
        {
            visible = visible.Intersected(rect.Transformed(matrix));
        }

        List<Node> children = node.ChildList;
        for (int index = 0; index < children.Count; index++)
        {
            reached = Union(reached, SurveyNode(children[index], rect, matrix, alpha, visible, HashCode.Combine(order, index)));
        }

        node.ReachedPixels = reached;
        return reached;
    }

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>Whether a node can be passed by while only some pixels are drawn, since nothing below it reaches them.</summary>
    private bool IsOutsideChange(Node node) => drawing is { } rect && !node.ReachedPixels.IntersectsWith(rect);

    private void Survey(Graphic graphic, int place, in Matrix3x2 matrix, in Area rect, in Area visible, float alpha)
    {
        int order = surveyed++;
        if (alpha >= 1 && HidesScreen(graphic, matrix, rect, visible))
        {
            // Nothing that has changed behind it can be seen.
            Cover(order, changes);
            ForgetChanges();
        }

        float scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        graphic.Settle(scale * PixelScale);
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
        bool cameToRest = wasZooming && !record.IsZooming && scale < MipmapsBelow;
        if (!known || !record.WasKnown || !record.IsDrawn || record.Look != hash || cameToRest)
        {
            if (record.IsDrawn)
            {
                Change(record.Pixels);
            }

            Area reach = ReachOf(graphic, rect) is { } local ? local.Transformed(matrix).Intersected(visible) : visible;
            record.Pixels = PixelsOf(reach);
            Change(record.Pixels);
            record.ChangedIn = frame;
            changes++;
            if (!record.Pixels.IsEmpty)
            {
                changedGraphics.Add((graphic, scale));
            }
        }

        record.Order = order;
        record.Look = hash;
        record.WasKnown = known;
        record.Frame = frame;
        record.IsDrawn = true;
        drawn.Add(graphic);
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
                centre.X + area.Min.X * PixelScale,
                centre.Y - area.Max.Y * PixelScale,
                centre.X + area.Max.X * PixelScale,
                centre.Y - area.Min.Y * PixelScale),
            outwards: true);
        pixels.Inflate(EdgePixels, EdgePixels);
        pixels.Intersect(screenPixels);
        return pixels;
    }

    private Area LayoutArea(SKRectI pixels, int width, int height)
    {
        var min = new Vector2((pixels.Left - width / 2f) / PixelScale, (height / 2f - pixels.Bottom) / PixelScale);
        return new Area(min, new Vector2(pixels.Width, pixels.Height) / PixelScale);
    }

    private void Change(SKRectI pixels)
    {
        if (pixels.IsEmpty)
        {
            return;
        }

        changed.Add(pixels);
        changedExactly.Op(pixels, SKRegionOperation.Union);
        if (changed.Count > MostRectsBeforeMerging)
        {
            MergeChanges();
        }
    }

    private void ForgetChanges()
    {
        changed.Clear();
        changedExactly.SetEmpty();
    }

    /// <summary>
    /// Joins rectangles that overlap, then the pairs that waste least, until few are left. No two that are left overlap, as
    /// each is drawn by a thread of its own and the same pixels must not be drawn by two at once.
    /// </summary>
    private void MergeChanges()
    {
        JoinOverlapping();
        while (changed.Count > MostChangedRects)
        {
            (int a, int b, long waste) = (0, 1, long.MaxValue);
            for (int first = 0; first < changed.Count; first++)
            {
                for (int second = first + 1; second < changed.Count; second++)
                {
                    long extra = AreaOf(SKRectI.Union(changed[first], changed[second])) - AreaOf(changed[first]) - AreaOf(changed[second]);
                    if (extra < waste)
                    {
                        (a, b, waste) = (first, second, extra);
                    }
                }
            }

            changed[a] = SKRectI.Union(changed[a], changed[b]);
            changed.RemoveAt(b);

            // The pair joined may now reach over another.
            JoinOverlapping();
        }
    }

    private void JoinOverlapping()
    {
        for (int first = 0; first < changed.Count; first++)
        {
            for (int second = first + 1; second < changed.Count; second++)
            {
                if (changed[first].IntersectsWith(changed[second]))
                {
                    changed[first] = SKRectI.Union(changed[first], changed[second]);
                    changed.RemoveAt(second);
                    second = first;
                }
            }
        }
    }

    private float ChangedShare()
    {
        long area = 0;
        foreach (SKRectI rect in changed)
        {
            area += AreaOf(rect);
        }

        return area / (float)Math.Max(1, AreaOf(screenPixels));
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}

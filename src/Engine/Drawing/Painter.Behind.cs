using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Keeping what lies behind a veil. The frontmost graphic that reaches over the whole screen, as a popup's dimmed backdrop
/// does, and all behind it are kept in pixels of their own, brought up to date where they change. A frame then copies those
/// pixels and draws only what is in front of the veil, however much of that moves. The kept pixels are first made on a
/// worker, from a frame in which the veil stayed as it was, and frames are drawn as ever until they have come.
/// </summary>
public sealed partial class Painter
{
    /// <summary>With fewer graphics behind the veil, copying the kept pixels costs about as much as drawing them.</summary>
    private const int FewestBehind = 16;

    /// <summary>Beyond this share of the screen changed behind the veil, the kept pixels are made afresh.</summary>
    private const float MostOwedShare = 0.5f;

    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private readonly List<SKRectI> behindChanged = new(MostRectsBeforeMerging + 1);
    private readonly List<SKRectI> owed = new(MostRectsBeforeMerging + 1);

    /// <summary>The frontmost graphic of this frame that reaches over the whole screen, its order, and its look wherever it comes.</summary>
    private Graphic? veil;
    private int veilOrder;
    private int veilLook;

    /// <summary>The veil of the frame before, and its look.</summary>
    private (Graphic? Veil, int Look) lastVeil;

    /// <summary>What the kept pixels show: this veil with this look and all behind it, from this order on, in a window of this size.</summary>
    private (Graphic? Veil, int Look, int From, int Width, int Height) kept;
    private SKBitmap? keptPixels;
    private SKCanvas? keptCanvas;
    private SKImage? keptImage;
    private Task<SKBitmap>? making;

    /// <summary>Whether this frame copies the kept pixels in place of drawing what is behind the veil.</summary>
    private bool usesKept;

    /// <summary>Whether the picture behind the frontmost veil is kept in pixels of its own and used, for tests to wait on.</summary>
    internal bool KeepsBehind => usesKept;

    private void ForgetVeil()
    {
        veil = null;
        behindChanged.Clear();
        usesKept = false;
    }

    /// <summary>
    /// Notes a graphic that reaches over the whole screen; the frontmost one met is the veil. Every change met so far lies
    /// behind it, and so is the kept pixels' as well as the window's.
    /// </summary>
    private void NoteVeil(Graphic graphic, int order, int look)
    {
        veil = graphic;
        veilOrder = order;
        veilLook = look;
        behindChanged.Clear();
        behindChanged.AddRange(changed);
    }

    /// <summary>All that a graphic's drawing depends on but its place among the others, which does not change its pixels.</summary>
    private static int OwnLook(Graphic graphic, in Matrix3x2 matrix, in Area rect, in Area visible, float alpha)
    {
        var look = new HashCode();
        look.Add(HashCode.Combine(matrix, rect, alpha, visible));
        look.Add(graphic.Color);
        TryAddLook(graphic, ref look);
        return look.ToHashCode();
    }

    /// <summary>Whether a graphic, as placed, reaches over the whole screen.</summary>
    private static bool ReachesScreen(Graphic graphic, in Matrix3x2 matrix, in Area rect, in Area visible) =>
        matrix.M12 == 0 && matrix.M21 == 0 && ReachOf(graphic, rect) is { } reach && Covers(reach.Transformed(matrix).Intersected(visible));

    private static bool Covers(in Area area)
    {
        Area screen = Screen.Rect;
        return area.Min.X <= screen.Min.X && area.Min.Y <= screen.Min.Y && area.Max.X >= screen.Max.X && area.Max.Y >= screen.Max.Y;
    }

    /// <summary>Notes what went away, and so may have been behind the veil, for the kept pixels to take too.</summary>
    private void ChangeBehind(SKRectI pixels)
    {
        if (veil is not null && !pixels.IsEmpty)
        {
            behindChanged.Add(pixels);
        }
    }

    /// <summary>
    /// Decides whether this frame copies the kept pixels, after bringing them up to date, and starts making them where they
    /// are wanted and missing. Without a veil, or on a graphics card, nothing is kept.
    /// </summary>
    private void UpdateKept(Node root, int width, int height)
    {
        usesKept = false;
        bool wanted = gpu is null && veil is not null && veilOrder - hiddenBelow >= FewestBehind;
        var now = (wanted ? veil : null, wanted ? veilLook : 0, hiddenBelow, width, height);
        if (!wanted || now != kept)
        {
            DropKept();
            kept = now;
            return;
        }

        Owe(behindChanged);
        if (making is { IsCompleted: true } done)
        {
            Adopt(done);
        }

        if (keptPixels is null)
        {
            return;
        }

        RepaintKept(root, width, height);
        usesKept = true;
        paintFrom = veilOrder + 1;
    }

    /// <summary>Starts making the kept pixels, from the frame just drawn, if they are wanted and neither there nor on the way.</summary>
    private void StartKept(Node root, int width, int height)
    {
        bool isSettled = veil == lastVeil.Veil && veilLook == lastVeil.Look;
        lastVeil = (veil, veilLook);
        if (veil is null || !isSettled || kept.Veil != veil || keptPixels is not null || making is not null)
        {
            return;
        }

        using var recorder = new SKPictureRecorder();
        canvas = recorder.BeginRecording(SKRect.Create(width, height));
        visibleArea = Screen.Rect;
        PaintBehindVeil(root, width, height);
        SKPicture picture = recorder.EndRecording();
        owed.Clear();
        making = Rasterise(picture, width, height);
    }

    // Apart, since what its worker holds would otherwise be made in every frame.
    private static Task<SKBitmap> Rasterise(SKPicture picture, int width, int height) => Task.Run(() =>
    {
        var pixels = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var onPixels = new SKCanvas(pixels))
        {
            onPixels.DrawPicture(picture);
        }

        picture.Dispose();
        return pixels;
    });

    /// <summary>Lays the kept pixels under a rectangle of the window, where the ground would otherwise be drawn.</summary>
    private void CopyKept(SKCanvas window, SKRectI rect) => window.DrawImage(keptImage, rect, rect, default(SKSamplingOptions), Copying);

    private void Owe(List<SKRectI> rects)
    {
        owed.AddRange(rects);
        long area = 0;
        foreach (SKRectI rect in owed)
        {
            area += AreaOf(rect);
        }

        if (area > MostOwedShare * AreaOf(screenPixels))
        {
            // Cheaper to start again than to mend.
            DropKept();
        }
    }

    private void Adopt(Task<SKBitmap> done)
    {
        making = null;
        if (!done.IsCompletedSuccessfully)
        {
            // Frames go on being drawn whole; the next veil tries again.
            Log.Exception(done.Exception?.InnerException ?? new InvalidOperationException("The kept picture was not made."));
            return;
        }

        keptPixels = done.Result;
        keptCanvas = new SKCanvas(keptPixels);
        keptImage = SKImage.FromPixels(keptPixels.PeekPixels());
    }

    /// <summary>Draws again, into the kept pixels, whatever behind the veil has changed since they were drawn.</summary>
    private void RepaintKept(Node root, int width, int height)
    {
        MergeChanges(owed);
        SKCanvas window = canvas;
        foreach (SKRectI rect in owed)
        {
            drawing = rect;
            canvas = keptCanvas!;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
            visibleArea = LayoutArea(rect, width, height).Intersected(Screen.Rect);
            PaintBehindVeil(root, width, height);
            canvas.RestoreToCount(saved);
        }

        owed.Clear();
        drawing = null;
        canvas = window;
    }

    /// <summary>Draws the ground, every graphic behind the veil and the veil, and nothing in front of it.</summary>
    private void PaintBehindVeil(Node root, int width, int height)
    {
        (int from, int to) = (paintFrom, paintTo);
        (paintFrom, paintTo) = (hiddenBelow, veilOrder + 1);
        canvas.Clear(BarColor);
        Backdrop.PaintBehind(canvas, width, height, PixelScale);
        int saved = canvas.Save();
        Place(Matrix3x2.Identity);
        Canvas.ClipRect(Screen.Rect.ToCanvas());
        PaintNode(root, default, Matrix3x2.Identity, 1);
        canvas.RestoreToCount(saved);
        (paintFrom, paintTo) = (from, to);
    }

    private void DropKept()
    {
        kept = default;
        usesKept = false;
        owed.Clear();
        keptImage?.Dispose();
        keptCanvas?.Dispose();
        keptPixels?.Dispose();
        (keptImage, keptCanvas, keptPixels) = (null, null, null);
        if (making is { } abandoned)
        {
            making = null;
            abandoned.ContinueWith(static task => task.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }
}

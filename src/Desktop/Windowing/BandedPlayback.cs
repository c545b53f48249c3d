using System.Runtime.InteropServices;

namespace Rivuzav.Desktop;

/// <summary>
/// Plays a recorded frame into pixels on several threads at once, each drawing its own bands of the rectangles to show, so
/// that a frame drawn by the processor takes a share of the time that one thread would.
/// </summary>
internal sealed partial class BandedPlayback : ICrewWork
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Below this many pixels a band costs more to hand over than to draw.</summary>
    private const int SmallestBand = 24_000;

    /// <summary>
    /// The pixels that make another thread worth waking. Beyond that, a change of a third of the window, as a kitchen's, is
    /// drawn no sooner, only at a dearer processor time; a whole window is still shared by all.
    /// </summary>
    private const int PixelsPerThread = 40_000;

    private readonly Crew crew = Crew.ForDrawing;
    private int threads;
    private readonly List<SKRectI> bands = [];
    private SKCanvas[] canvases = [];
    private nint frame;
    private int taken;

    /// <summary>How many canvases on the same pixels <see cref="Play"/> is to be given, one for each thread.</summary>
    public int CanvasCount => crew.Size;

    /// <summary>
    /// Ends a recording and draws it into the given rectangles, through canvases that all draw on the same pixels, then drops
    /// it. It returns when every band is drawn.
    /// </summary>
    public void Play(SKPictureRecorder recorder, IReadOnlyList<SKRectI> rects, SKCanvas[] onPixels)
    {
        frame = EndRecording(recorder.Handle);
        canvases = onPixels;
        Split(rects);
        taken = -1;
        if (bands.Count > 1)
        {
            crew.Run(this, threads);
        }
        else
        {
            Work(0);
        }

        DrawableUnref(frame);
        frame = 0;
    }

    /// <summary>Ends a recording as a drawable, which calls what was drawn as drawables each time it is played.</summary>
    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording_as_drawable")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_drawable")]
    private static unsafe partial void DrawDrawable(nint canvas, nint drawable, SKMatrix* matrix);

    [LibraryImport(Skia, EntryPoint = "sk_drawable_unref")]
    private static partial void DrawableUnref(nint drawable);

    /// <summary>Cuts the rectangles into strips of about equal size, a few for each thread that they are worth.</summary>
    private void Split(IReadOnlyList<SKRectI> rects)
    {
        bands.Clear();
        long total = 0;
        for (int index = 0; index < rects.Count; index++)
        {
            total += (long)rects[index].Width * rects[index].Height;
        }

        threads = (int)Math.Clamp((total + PixelsPerThread - 1) / PixelsPerThread, 1, CanvasCount);
        long share = Math.Max(SmallestBand, total / (2 * threads));
        for (int index = 0; index < rects.Count; index++)
        {
            SKRectI rect = rects[index];
            int strips = (int)Math.Clamp((long)rect.Width * rect.Height / share, 1, Math.Max(1, rect.Height));
            for (int strip = 0; strip < strips; strip++)
            {
                int top = rect.Top + (rect.Height * strip / strips);
                int bottom = rect.Top + (rect.Height * (strip + 1) / strips);
                bands.Add(new SKRectI(rect.Left, top, rect.Right, bottom));
            }
        }
    }

    /// <summary>Takes band after band until none is left, drawing through the canvas of the thread that works.</summary>
    public unsafe void Work(int worker)
    {
        SKCanvas canvas = canvases[worker];
        for (int band = Interlocked.Increment(ref taken); band < bands.Count; band = Interlocked.Increment(ref taken))
        {
            int saved = canvas.Save();
            canvas.ClipRect(bands[band]);
            DrawDrawable(canvas.Handle, frame, null);
            canvas.RestoreToCount(saved);
        }
    }
}

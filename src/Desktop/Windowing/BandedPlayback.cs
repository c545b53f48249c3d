using System.Runtime.InteropServices;

namespace Rivuzav.Desktop;

/// <summary>
/// Plays a recorded frame into pixels on several threads at once, each drawing its own bands of the rectangles to show, so
/// that a frame drawn by the processor takes a share of the time that one thread would. The threads wait between frames.
/// </summary>
internal sealed partial class BandedPlayback : IDisposable
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Below this many pixels a band costs more to hand over than to draw.</summary>
    private const int SmallestBand = 24_000;

    private const int MostThreads = 8;

    private readonly Thread[] helpers;
    private readonly SemaphoreSlim started = new(0);
    private readonly CountdownEvent finished;
    private readonly List<SKRectI> bands = [];
    private SKCanvas[] canvases = [];
    private nint picture;
    private int taken;
    private volatile bool stopping;

    public BandedPlayback()
    {
        helpers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 0, MostThreads - 1)];
        finished = new CountdownEvent(Math.Max(1, helpers.Length));
        for (int index = 0; index < helpers.Length; index++)
        {
            int canvas = index + 1;
            helpers[index] = new Thread(() => Help(canvas)) { IsBackground = true, Name = "Drawing" };
            helpers[index].Start();
        }
    }

    /// <summary>How many canvases on the same pixels <see cref="Play"/> is to be given, one for each thread.</summary>
    public int CanvasCount => helpers.Length + 1;

    /// <summary>
    /// Ends a recording and draws it into the given rectangles, through canvases that all draw on the same pixels, then drops
    /// it. It returns when every band is drawn.
    /// </summary>
    public void Play(SKPictureRecorder recorder, IReadOnlyList<SKRectI> rects, SKCanvas[] onPixels)
    {
        picture = EndRecording(recorder.Handle);
        canvases = onPixels;
        Split(rects);
        taken = -1;
        if (helpers.Length > 0 && bands.Count > 1)
        {
            finished.Reset(helpers.Length);
            started.Release(helpers.Length);
            Draw(0);
            finished.Wait();
        }
        else
        {
            Draw(0);
        }

        PictureUnref(picture);
        picture = 0;
    }

    public void Dispose()
    {
        stopping = true;
        if (helpers.Length > 0)
        {
            started.Release(helpers.Length);
        }

        foreach (Thread helper in helpers)
        {
            helper.Join();
        }

        started.Dispose();
        finished.Dispose();
    }

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static unsafe partial void DrawPicture(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_picture_unref")]
    private static partial void PictureUnref(nint picture);

    /// <summary>Cuts the rectangles into strips of about equal size, a few for each thread.</summary>
    private void Split(IReadOnlyList<SKRectI> rects)
    {
        bands.Clear();
        long total = 0;
        for (int index = 0; index < rects.Count; index++)
        {
            total += (long)rects[index].Width * rects[index].Height;
        }

        long share = Math.Max(SmallestBand, total / (2 * CanvasCount));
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

    private void Help(int canvas)
    {
        while (true)
        {
            started.Wait();
            if (stopping)
            {
                return;
            }

            Draw(canvas);
            finished.Signal();
        }
    }

    /// <summary>Takes band after band until none is left.</summary>
    private unsafe void Draw(int index)
    {
        SKCanvas canvas = canvases[index];
        for (int band = Interlocked.Increment(ref taken); band < bands.Count; band = Interlocked.Increment(ref taken))
        {
            int saved = canvas.Save();
            canvas.ClipRect(bands[band]);
            DrawPicture(canvas.Handle, picture, null, 0);
            canvas.RestoreToCount(saved);
        }
    }
}

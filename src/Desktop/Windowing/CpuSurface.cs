/*
 * Records each frame with Skia and plays it into the surface that SDL keeps for the window.
 * BeginFrame fetches that surface, wraps its pixels anew if they have moved or changed size, and
 * returns the recording canvas; Present plays the recording over the changed rectangles and has
 * SDL show them. The two must therefore alternate. The wrappers all share the same pixels, one for
 * each drawing thread, since a canvas cannot be used by several threads at once.
 */
namespace Rivuzav.Desktop;

/// <summary>
/// Draws on the CPU, straight into the pixels that the window shows. A frame is recorded, then drawn on several threads at
/// once, each into its own bands of the pixels that changed.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>
    /// Keeps the stack space that Present takes small as well: 16 rectangles are shown one by one,
    /// 17 as the whole window.
    /// </summary>
    private const int MostRects = 16;

    private readonly SKPictureRecorder recorder = new();
    private readonly BandedPlayback playback = new();
    private readonly SKRectI[] whole = new SKRectI[1];
    private SKSurface[] surfaces = [];
    private SKCanvas[] canvases = [];
    /// <summary>
    /// The pixels that the surfaces were made for. It starts with a null address and no size, which
    /// matches no real surface, so the first BeginFrame wraps.
    /// </summary>
    private (nint Address, int Width, int Height) wrapped;
    private bool isNew = true;

    public GraphicsInfo Graphics { get; } = new("CPU", "Software");

    /// <summary>The window's own pixels, drawn into directly, stay as they were until the next frame draws on them.</summary>
    public FrameKeeping Keeping => isNew ? FrameKeeping.Lost : FrameKeeping.Kept;

    public bool PlaysLater => true;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        SDL_Surface* shown = SDL_GetWindowSurface(window);
        if (shown == null)
        {
            throw new WindowException($"Rivuzav cannot draw in its window: {SDL_GetError()}");
        }

        // Keeping answers from this, so it tells of the current frame only once BeginFrame has
        // run.
        isNew = wrapped != (shown->pixels, shown->w, shown->h);
        if (isNew)
        {
            wrapped = (shown->pixels, shown->w, shown->h);
            // The old wrappers point at pixels that SDL may have freed already, so they go before
            // new ones are made.
            DropSurfaces();
            var layout = new SKImageInfo(shown->w, shown->h, ColorTypeOf(shown->format), SKAlphaType.Premul);
            surfaces = [.. Enumerable.Range(0, playback.CanvasCount).Select(_ => SKSurface.Create(layout, shown->pixels, shown->pitch))];
            canvases = [.. surfaces.Select(surface => surface.Canvas)];
            foreach (SKSurface surface in surfaces)
            {
                using SKPixmap drawnOn = surface.PeekPixels();
                App.NoteCanvasPixels(surface.Canvas, drawnOn);
            }
        }

        // Each band plays the whole recording under its own clip; the tree lets Skia skip what
        // lies outside it.
        return recorder.BeginRecording(SKRect.Create(shown->w, shown->h), useRTree: true);
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        whole[0] = SKRectI.Create(wrapped.Width, wrapped.Height);
        bool isWhole = changed is null || changed.Count > MostRects;
        playback.Play(recorder, isWhole ? whole : changed!, canvases);
        if (isWhole)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }

        Span<SDL_Rect> rects = stackalloc SDL_Rect[changed!.Count];
        for (int index = 0; index < rects.Length; index++)
        {
            SKRectI rect = changed[index];
            rects[index] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }

        // With an empty list there is nothing to show, but Play has still ended the recording, so
        // the next frame can begin one.
        if (rects.Length > 0)
        {
            fixed (SDL_Rect* first = rects)
            {
                SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
            }
        }
    }

    public void Dispose()
    {
        DropSurfaces();
        recorder.Dispose();
    }

    /// <summary>
    /// Frees the wrappers only, as the pixels belong to SDL.
    /// </summary>
    private void DropSurfaces()
    {
        foreach (SKSurface surface in surfaces)
        {
            surface.Dispose();
        }

        surfaces = [];
    }

    /// <summary>
    /// SDL names these 32-bit formats from the highest byte of the number down, Skia by the order
    /// in memory. On a little-endian machine ARGB8888 lies as B, G, R, A, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new WindowException($"Rivuzav cannot draw on a display of the format {format}."),
    };
}

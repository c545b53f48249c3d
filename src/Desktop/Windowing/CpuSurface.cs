namespace Rivuzav.Desktop;

/// <summary>Draws on the CPU, straight into the pixels that the window shows.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SKCanvas? canvas;
    private (nint Address, int Width, int Height) wrapped;

    private const int MostRects = 16;

    public GraphicsInfo Graphics { get; } = new("CPU", "Software");

    /// <summary>The window's own pixels, drawn into directly, stay as they were until the next frame draws on them.</summary>
    public FrameKeeping Keeping => FrameKeeping.Kept;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        SDL_Surface* shown = SDL_GetWindowSurface(window);
        if (shown == null)
        {
            throw new WindowException($"Rivuzav cannot draw in its window: {SDL_GetError()}");
        }

        if (canvas == null || wrapped != (shown->pixels, shown->w, shown->h))
        {
            wrapped = (shown->pixels, shown->w, shown->h);
            surface?.Dispose();
            var layout = new SKImageInfo(shown->w, shown->h, ColorTypeOf(shown->format), SKAlphaType.Premul);
            surface = SKSurface.Create(layout, shown->pixels, shown->pitch);
            canvas = surface.Canvas;
        }

        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        if (changed is null || changed.Count > MostRects)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }

        Span<SDL_Rect> rects = stackalloc SDL_Rect[changed.Count];
        for (int index = 0; index < rects.Length; index++)
        {
            SKRectI rect = changed[index];
            rects[index] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }

        if (rects.Length > 0)
        {
            fixed (SDL_Rect* first = rects)
            {
                SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
            }
        }
    }

    public void Dispose() => surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new WindowException($"Rivuzav cannot draw on a display of the format {format}."),
    };
}

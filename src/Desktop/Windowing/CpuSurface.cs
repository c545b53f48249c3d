namespace Rivuzav.Desktop;

/// <summary>Draws on the CPU, straight into the pixels that the window shows.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SKCanvas? canvas;
    private (nint Address, int Width, int Height) wrapped;

    public GraphicsInfo Graphics { get; } = new("CPU", "Software");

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

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new WindowException($"Rivuzav cannot draw on a display of the format {format}."),
    };
}

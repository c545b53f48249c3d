namespace Rivuzav.Desktop;

/// <summary>
/// A resizable native window with a Skia canvas of its real pixels, on GL or else on the CPU. It knows no game.
/// </summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    private const string Title = "Rivuzav";
    private const int IconSide = 128;

    /// <summary>The share of the desktop that a window may take when no size is asked for.</summary>
    private const float LargestShare = 0.9f;

    private IWindowSurface surface;

    /// <exception cref="WindowException">There is no display.</exception>
    public DesktopWindow(WindowOptions options)
    {
        StartVideo();
        SKSizeI size = OpeningSize(options);
        if (options.UseGl && (!options.PrefersProcessor || GraphicsDevices.MayExist()))
        {
            GlSurface.Prepare();
            Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle != null && GlSurface.TryCreate(Handle, options.WaitsForRefresh) is { } gl)
            {
                surface = gl;
                if (options.PrefersProcessor)
                {
                    PreferProcessor();
                }

                Show();
                return;
            }

            Log.Warning($"OpenGL cannot be used, so the CPU draws ({SDL_GetError()}).");
            SDL_DestroyWindow(Handle);
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Or SDL would try to show even these pixels through GL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Handle = Create(size, 0);
        surface = Handle != null
            ? new CpuSurface(Handle)
            : throw new WindowException($"Rivuzav cannot open a window: {SDL_GetError()}");
        Show();
    }

    public GraphicsInfo Graphics => surface.Graphics;

    /// <summary>
    /// The size in the units that the mouse is reported in, which a dense display makes larger than its pixels.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// The canvas for a frame of the size that <see cref="Pixels"/> gave; it is good until <see cref="Present"/>.
    /// </summary>
    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        SKCanvas canvas = surface.BeginFrame(pixels);
        canvas.ResetMatrix();
        return canvas;
    }

    /// <summary>Whether <see cref="BeginFrame"/> gives a canvas that still holds the frame shown last.</summary>
    public FrameKeeping Keeping => surface.Keeping;

    /// <summary>Whether what is drawn on the frame's canvas becomes pixels only when it is presented.</summary>
    public bool PlaysLater => surface.PlaysLater;

    /// <summary>
    /// Shows the frame: only the given pixels, keeping the frame for the next one where it can, or all of it when they are null.
    /// </summary>
    public void Present(IReadOnlyList<SKRectI>? changed = null) => surface.Present(changed);

    public void Hide() => SDL_HideWindow(Handle);

    public void SetIcon(Sprite sprite)
    {
        if (sprite.IsEmpty)
        {
            return;
        }

        SKImage image = sprite.ImageAt(IconSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        using var square = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        square.Erase(SKColors.Transparent);
        image.ReadPixels(
            square.Info, square.GetPixels(), square.RowBytes, (image.Width - IconSide) / 2, (image.Height - IconSide) / 2);
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, square.GetPixels(), square.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, "rivuzav");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new WindowException("Rivuzav needs a display to open its window on, and found none.");
        }
    }

    /// <summary>
    /// Draws on the processor from now on, where OpenGL is drawn by it anyway: Skia's own drawing, spread over a few threads,
    /// costs a share of what the software renderer spends on the same pixels, and keeps no texture beside each image. A
    /// graphics card is kept.
    /// </summary>
    private void PreferProcessor()
    {
        if (surface is not GlSurface { IsSoftware: true })
        {
            return;
        }

        surface.Dispose();

        // Or SDL would show these pixels through GL again.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        surface = new CpuSurface(Handle);
    }

    private static SKSizeI OpeningSize(WindowOptions options)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            float fitting = Screen.ScaleIn(desktop.w, desktop.h);
            scale = scale <= fitting ? scale : fitting * LargestShare;
        }

        return new SKSizeI(
            options.Width > 0 ? options.Width : (int)(Screen.Width * scale),
            options.Height > 0 ? options.Height : (int)(Screen.Height * scale));
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags kind) => SDL_CreateWindow(
        Title,
        size.Width,
        size.Height,
        kind | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private void Show()
    {
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_ShowWindow(Handle);
    }
}

using System.Runtime.InteropServices;

namespace Rivuzav.Desktop;

/// <summary>
/// Draws with OpenGL into the window's own frame buffer, whole frames swapped in step with the display. Where GL turns out to
/// be drawn by the processor, the game's window draws by the processor itself instead (<see cref="CpuSurface"/>).
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;
    private const long TextureBudgetBytes = 192L << 20;
    private const long IdleTextureMilliseconds = 3000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudgetBytes);
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        Graphics = new GraphicsInfo(Marshal.PtrToStringUTF8(getString(RendererName)) ?? "", "OpenGL 3.3");
    }

    public GraphicsInfo Graphics { get; }

    /// <summary>Whether GL is drawn by the processor, as on a virtual screen.</summary>
    public bool IsSoftware => IsSoftwareRenderer(Graphics.DeviceName);

    /// <summary>A swap leaves the back buffer as the driver likes, so every frame is drawn whole.</summary>
    public FrameKeeping Keeping => FrameKeeping.None;

    public bool PlaysLater => false;

    /// <summary>Says what kind of context is wanted. It must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForRefresh)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForRefresh ? 1 : 0);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (canvas == null || pixels != size)
        {
            size = pixels;
            surface?.Dispose();
            using var target =
                new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface.Canvas;
        }

        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftwareRenderer(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>Under X11 the loader answers for EGL's names too, with functions that crash when Skia calls them.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

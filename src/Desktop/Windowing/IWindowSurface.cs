namespace Rivuzav.Desktop;

/// <summary>One way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    GraphicsInfo Graphics { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}

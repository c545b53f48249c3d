namespace Rivuzav.Desktop;

/// <summary>One way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    GraphicsInfo Graphics { get; }

    /// <summary>Whether the canvas still holds the last frame drawn, once shown, so that a frame may draw only its changes.</summary>
    bool KeepsFrame { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Shows the frame: only the given pixels of it, if the surface keeps its frame, or all when they are null.</summary>
    void Present(IReadOnlyList<SKRectI>? changed);
}

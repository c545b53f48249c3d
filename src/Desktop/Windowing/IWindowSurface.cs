namespace Rivuzav.Desktop;

/// <summary>One way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    GraphicsInfo Graphics { get; }

    /// <summary>Whether the canvas can keep frames, and still holds the last one shown, so that a frame may draw only its changes.</summary>
    FrameKeeping Keeping { get; }

    /// <summary>
    /// Whether the canvas only records the frame, which becomes pixels at <see cref="Present"/>, so that an image drawn on it may
    /// be finished until then.
    /// </summary>
    bool PlaysLater { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>
    /// Shows the given pixels of the frame and keeps it for the next one, where the surface can; null shows the whole frame in
    /// the quickest way, which may forget it.
    /// </summary>
    void Present(IReadOnlyList<SKRectI>? changed);
}

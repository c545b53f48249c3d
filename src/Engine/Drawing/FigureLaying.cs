using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Stands first in a frame recorded to be played later, and lays the frame's figures wherever a playing of it draws: the
/// threads that play a frame band by band each lay the figures of their own band, just before they draw them there. A frame
/// that is made a picture has them all laid as it is made.
/// </summary>
internal sealed class FigureLaying(CompositeWork work) : SKDrawable
{
    /// <summary>Farther than any window reaches, so that every part of a frame played finds this first.</summary>
    private const float Everywhere = 1 << 24;

    protected override void OnDraw(SKCanvas canvas) => work.LayWithin(canvas.DeviceClipBounds);

    protected override SKRect OnGetBounds() => new(-Everywhere, -Everywhere, Everywhere, Everywhere);
}

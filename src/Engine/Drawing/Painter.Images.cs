using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Below this magnification plain filtering shimmers, and a still picture is filtered through smaller copies of its image.
    /// One that grows or shrinks is filtered plainly: the copies would cost more than the picture in the frame that first needs
    /// them, and nothing shimmers while it zooms.
    /// </summary>
    internal const float MipmapsBelow = 0.55f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private SKColorFilter? currentFilter;

    /// <summary>A paint for plain shapes, valid until the next call. A stroke width of 0 fills.</summary>
    public SKPaint Ink(Rgba color, float strokeWidth = 0)
    {
        shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public void DrawImage(SKImage image, SKRect dest, Rgba tint) => DrawImage(image, dest, new Finish(tint));

    public void DrawImage(SKImage image, SKRect dest, in Finish finish) =>
        Canvas.DrawImage(image, dest, NodeScale < MipmapsBelow && !IsZooming ? Shrunk : Smooth, PaintFor(finish));

    /// <summary>
    /// Whether the graphic being drawn grew or shrank when the frames were last compared, if it was there; any picture of that
    /// frame filters it as the window does.
    /// </summary>
    private bool IsZooming => drawingGraphic is { Painted: { IsZooming: true } record } && record.Frame == changes.Frame;

    private SKPaint PaintFor(in Finish finish)
    {
        imagePaint.Color = Rgba.White.WithAlpha(finish.Tint.A * Alpha).ToSkia();
        SKColorFilter? filter = finish.Filter();
        if (filter != currentFilter)
        {
            currentFilter = filter;
            imagePaint.ColorFilter = filter;
        }

        return imagePaint;
    }
}

using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>Below this magnification plain filtering shimmers.</summary>
    private const float MipmapsBelow = 0.55f;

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
        Canvas.DrawImage(image, dest, NodeScale < MipmapsBelow ? Shrunk : Smooth, PaintFor(finish));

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

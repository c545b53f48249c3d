using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>A node magnified beyond this gets a small sprite rasterised twice as fine.</summary>
    private const float FinerAbove = 1.4f;
    private const float LargestFinerSide = 260;
    private const float SizeStepsPerDoubling = 4;

    /// <summary>How many size steps away, either way, an image may be to stand in for one that is being made.</summary>
    private const int StandInSteps = 12;

    /// <summary>
    /// Whether a sprite whose image at the size asked for is not made yet is drawn from one of its other sizes, while that one
    /// is made on a worker. Off, as for the tools' pictures, every sprite is drawn from its exact image, made in the frame.
    /// </summary>
    internal static bool DrawsStandIns { get; set; }

    public void DrawSprite(Sprite sprite, SKRect dest, Rgba tint) => DrawSprite(sprite, dest, new Finish(tint));

    /// <summary>Draws a sprite's box stretched over a rectangle, from an image fine enough for that size.</summary>
    public void DrawSprite(Sprite sprite, SKRect dest, in Finish finish)
    {
        if (sprite.IsEmpty || dest.Width <= 0 || dest.Height <= 0)
        {
            return;
        }

        float fineness = Fineness(sprite, dest);
        if (OnlyPrepares(sprite, PixelScale * fineness))
        {
            return;
        }

        SKImage image = ImageOf(sprite, PixelScale * fineness);
        if (!TryLay(image, dest, finish))
        {
            DrawImage(image, dest, finish);
        }
    }

    /// <summary>Lays a picture by the compositor, as a figure of one piece, where that is quicker than the library.</summary>
    private bool TryLay(SKImage image, SKRect dest, in Finish finish)
    {
        SKMatrix placed = Canvas.TotalMatrix;
        return CanComposite(placed, finish) && LaidPictures.TryLay(figures, canvas, placed, image, dest, finish.Tint.A * Alpha);
    }

    /// <summary>Lays a nine-sliced picture by the compositor, as a figure of its nine slices, where that is quicker than the library.</summary>
    private bool TryLaySliced(SKImage image, SKRectI middle, SKRect dest, in Finish finish)
    {
        SKMatrix placed = Canvas.TotalMatrix;
        return CanComposite(placed, finish) &&
            LaidPictures.TryLaySliced(figures, canvas, placed, image, middle, dest, finish.Tint.A * Alpha);
    }

    /// <summary>How finely, relative to its natural size, a sprite stretched over a rectangle is rasterised.</summary>
    private float Fineness(Sprite sprite, SKRect dest)
    {
        float fineness = Stepped(Math.Max(dest.Width / sprite.Size.X, dest.Height / sprite.Size.Y));
        if (NodeScale > FinerAbove && Math.Max(dest.Width, dest.Height) <= LargestFinerSide)
        {
            fineness *= 2;
        }

        return fineness;
    }

    /// <summary>Draws a sprite with its borders kept, at the given scale or as much smaller as they need to fit.</summary>
    public void DrawSliced(Sprite sprite, SliceInsets slice, SKRect dest, float borderScale, in Finish finish)
    {
        if (dest.Width <= 0 || dest.Height <= 0)
        {
            return;
        }

        float scale = SlicedScale(PixelScale, borderScale);
        if (OnlyPrepares(sprite, scale))
        {
            return;
        }

        SKImage image = ImageOf(sprite, scale);
        float pixels = image.Width / sprite.Size.X;
        var middle = SKRectI.Round(new SKRect(
            slice.Left * pixels,
            slice.Top * pixels,
            image.Width - slice.Right * pixels,
            image.Height - slice.Bottom * pixels));
        float fit = Math.Min(dest.Width / (slice.Left + slice.Right), dest.Height / (slice.Top + slice.Bottom));
        float unit = Math.Min(borderScale, fit) / pixels;
        Canvas.Scale(unit);
        var inPixels = new SKRect(dest.Left / unit, dest.Top / unit, dest.Right / unit, dest.Bottom / unit);
        if (!TryLaySliced(image, middle, inPixels, finish))
        {
            canvas.DrawImageNinePatch(image, middle, inPixels, SKFilterMode.Linear, PaintFor(finish));
        }

        canvasIsPlaced = false;
    }

    /// <summary>
    /// The scale, in window pixels per unit of the sprite, at which a nine-sliced sprite is rasterised for borders of a
    /// scale, in a window of so many pixels per layout unit; what is to show it can be made ready at that scale ahead.
    /// </summary>
    public static float SlicedScale(float pixelScale, float borderScale) => pixelScale * Stepped(borderScale);

    /// <summary>
    /// How finely a sprite stretched this much is rasterised, relative to its natural size. Sizes go in steps, so that a growing
    /// picture does not ask for a new image in every frame.
    /// </summary>
    private static float Stepped(float stretch) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(stretch) * SizeStepsPerDoubling - 0.05f) / SizeStepsPerDoubling);

    /// <summary>
    /// The image for a sprite at a scale. One that is not made yet is made on a worker, and the nearest size that is made stands
    /// in for it; its graphic then counts as changed in the next frame, so that the exact image shows once it has come. A
    /// sprite with no image at all is made here, since leaving it out would show a hole.
    /// </summary>
    private SKImage ImageOf(Sprite sprite, float scale)
    {
        if (!DrawsStandIns || sprite.IsReadyAt(scale) || StandInFor(sprite, scale) is not { } standIn)
        {
            return SpriteImages.Get(sprite, sprite.PixelSize(scale), gpu);
        }

        SpriteImages.PrepareInBackground(sprite, sprite.PixelSize(scale));
        if (drawingGraphic is not null)
        {
            drawingGraphic.Painted.WasKnown = false;
        }

        return SpriteImages.Get(sprite, sprite.PixelSize(standIn), gpu);
    }

    /// <summary>The scale, in the painter's steps, nearest to the one asked for at which the sprite is ready; the finer on a tie.</summary>
    private static float? StandInFor(Sprite sprite, float scale)
    {
        for (int steps = 1; steps <= StandInSteps; steps++)
        {
            float ratio = MathF.Pow(2, steps / SizeStepsPerDoubling);
            if (sprite.IsReadyAt(scale * ratio))
            {
                return scale * ratio;
            }

            if (sprite.IsReadyAt(scale / ratio))
            {
                return scale / ratio;
            }
        }

        return null;
    }
}

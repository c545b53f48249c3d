using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>A node magnified beyond this gets a small sprite rasterised twice as fine.</summary>
    private const float FinerAbove = 1.4f;
    private const float LargestFinerSide = 260;
    private const float SizeStepsPerDoubling = 4;

    private readonly HashSet<(Sprite Sprite, float Scale)> unready = [];

    public void DrawSprite(Sprite sprite, SKRect dest, Rgba tint) => DrawSprite(sprite, dest, new Finish(tint));

    /// <summary>Draws a sprite's box stretched over a rectangle, from an image fine enough for that size.</summary>
    public void DrawSprite(Sprite sprite, SKRect dest, in Finish finish)
    {
        if (sprite.IsEmpty || dest.Width <= 0 || dest.Height <= 0)
        {
            return;
        }

        float fineness = Stepped(Math.Max(dest.Width / sprite.Size.X, dest.Height / sprite.Size.Y));
        if (NodeScale > FinerAbove && Math.Max(dest.Width, dest.Height) <= LargestFinerSide)
        {
            fineness *= 2;
        }

        if (ImageOf(sprite, PixelScale * fineness) is { } image)
        {
            DrawImage(image, dest, finish);
        }
    }

    /// <summary>Draws a sprite with its borders kept, at the given scale or as much smaller as they need to fit.</summary>
    public void DrawSliced(Sprite sprite, SliceInsets slice, SKRect dest, float borderScale, in Finish finish)
    {
        if (dest.Width <= 0 || dest.Height <= 0 || ImageOf(sprite, PixelScale * Stepped(borderScale)) is not { } image)
        {
            return;
        }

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
        canvas.DrawImageNinePatch(image, middle, inPixels, SKFilterMode.Linear, PaintFor(finish));
        canvasIsPlaced = false;
    }

    /// <summary>
    /// How finely a sprite stretched this much is rasterised, relative to its natural size. Sizes go in steps, so that a growing
    /// picture does not ask for a new image in every frame.
    /// </summary>
    public static float Stepped(float stretch) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(stretch) * SizeStepsPerDoubling - 0.05f) / SizeStepsPerDoubling);

    private SKImage? ImageOf(Sprite sprite, float scale)
    {
        if (sprite.IsReadyAt(scale))
        {
            return sprite.ImageAt(scale);
        }

        unready.Add((sprite, scale));
        return null;
    }

    /// <summary>Rasterises side by side what the last pass had to leave out, and tells whether there was any.</summary>
    private bool PrepareUnready()
    {
        if (unready.Count == 0)
        {
            return false;
        }

        Parallel.ForEach(unready, static wanted => SpriteImages.Prepare(wanted.Sprite, wanted.Sprite.PixelSize(wanted.Scale)));
        unready.Clear();
        return true;
    }
}

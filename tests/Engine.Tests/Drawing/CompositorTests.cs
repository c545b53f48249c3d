using SkiaSharp;

namespace Rivuzav.Engine.Tests;

/// <summary>Pieces laid by the compositor look as the drawing library would draw them, give or take rounding.</summary>
public sealed unsafe class CompositorTests : IDisposable
{
    /// <summary>The drawing library rounds its filter weights more coarsely when it only moves an image; that is all this allows.</summary>
    private const int RoundingSteps = 3;

    /// <summary>
    /// Stretching or shrinking an image that stays upright, the drawing library weighs its filter in sixteenths, which puts a
    /// hard edge up to a sixteenth of its contrast off from the exact mix; a figure's pieces are weighed in 256ths.
    /// </summary>
    private const int SixteenthsSteps = 12;

    private const int Side = 160;
    private static readonly SKColor Ground = new(40, 80, 120);
    private readonly SKBitmap piece = new(new SKImageInfo(60, 70, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private readonly SKImage image;

    public CompositorTests()
    {
        using (var canvas = new SKCanvas(piece))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.Brown })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawOval(30, 35, 28, 33, paint);
            paint.Color = new SKColor(30, 200, 90, 160);
            canvas.DrawRect(4, 6, 30, 40, paint);
            paint.Color = SKColors.Navy;
            canvas.DrawRect(0, 62, 60, 8, paint);

            // Edge pixels unlike their neighbours show how the filter clamps at the image's edges.
            using var edge = new SKPaint { Color = SKColors.Gold, StrokeWidth = 1, IsStroke = true };
            canvas.DrawRect(0.5f, 0.5f, 59, 69, edge);
        }

        piece.SetImmutable();
        image = SKImage.FromBitmap(piece);
    }

    public static TheoryData<string, float, float, float, float, int> Placings => new()
    {
        { "moved by a fraction", 0, 1, 1, 1, RoundingSteps },
        { "turned a little", 3, 1, 1, 1, RoundingSteps },
        { "turned a quarter", 90, 1, 1, 1, RoundingSteps },
        { "turned and faded", 33, 1, 1, 0.55f, RoundingSteps },
        { "mirrored", 12, -1, 1, 1, RoundingSteps },
        { "shrunk and upside down", 180, 0.7f, 0.8f, 1, RoundingSteps },
        { "enlarged", -20, 1.6f, 1.3f, 0.8f, RoundingSteps },
        { "stretched upright", 0, 3.2f, 2.1f, 1, SixteenthsSteps },
        { "shrunk upright and faded", 0, 0.62f, 0.75f, 0.7f, SixteenthsSteps },
        { "shrunk a little upright", 0, 0.9f, 0.93f, 1, SixteenthsSteps },
        { "shrunk to half upright", 0, 0.51f, 0.5f, 1, SixteenthsSteps },
        { "mirrored upright", 0, -1.3f, 1, 1, SixteenthsSteps },
    };

    public void Dispose()
    {
        image.Dispose();
        piece.Dispose();
    }

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_laid_piece_matches_the_drawing_library_and_eight_at_a_time_matches_one_at_a_time(
        string placing, float degrees, float scaleX, float scaleY, float alpha, int stepsInFinerPlaces)
    {
        SKMatrix toTarget = SKMatrix.CreateTranslation(80.37f, 75.81f)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scaleX, scaleY))
            .PreConcat(SKMatrix.CreateTranslation(-30, -35));
        using SKBitmap drawn = Target();
        using (var canvas = new SKCanvas(drawn))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)) })
        {
            canvas.SetMatrix(toTarget);
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        foreach (bool inSixteenths in new[] { true, false })
        {
            using SKBitmap wide = Laid(toTarget, alpha, inSixteenths, widely: true);
            using SKBitmap plain = Laid(toTarget, alpha, inSixteenths, widely: false);

            Assert.True(wide.GetPixelSpan().SequenceEqual(plain.GetPixelSpan()), placing);
            Assert.InRange(PixelDifference.Largest(drawn, wide), 0, inSixteenths ? RoundingSteps : stepsInFinerPlaces);
            Assert.NotEqual(Ground, wide.GetPixel(80, 76));
        }
    }

    private static SKBitmap Target()
    {
        var target = new SKBitmap(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        target.Erase(Ground);
        return target;
    }

    private SKBitmap Laid(SKMatrix toTarget, float alpha, bool inSixteenths, bool widely)
    {
        CompositeLayer shaped = Assert.NotNull(CompositeLayer.Of(
            toTarget, (uint*)piece.GetPixels(), piece.Width, piece.Height, piece.RowBytes / 4, (uint)MathF.Round(alpha * 256), null));
        CompositeLayer layer = (shaped with { InSixteenths = inSixteenths }).Within(SKRectI.Create(Side, Side));
        SKBitmap target = Target();
        Compositor.Blend(layer, (uint*)target.GetPixels(), Side, SKRectI.Create(Side, Side), widely);
        return target;
    }
}

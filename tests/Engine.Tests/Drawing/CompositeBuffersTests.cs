using SkiaSharp;

namespace Rivuzav.Engine.Tests;

/// <summary>
/// A buffer that a frame has taken is never handed out again in that frame, since the frame may still draw from it; one that is
/// handed out again is cleared by the figure laid in it, as far as the figure reaches.
/// </summary>
public sealed unsafe class CompositeBuffersTests : IDisposable
{
    private readonly CompositeBuffers buffers = new();

    public void Dispose() => buffers.FreeAll();

    [Fact]
    public void A_frame_never_gets_a_buffer_twice_and_the_next_reuses_one_that_fits()
    {
        CompositeBuffers.Buffer first = buffers.Take(100, 90);
        CompositeBuffers.Buffer second = buffers.Take(100, 90);
        Assert.NotSame(first, second);
        Assert.True(first.Width >= 100 && first.Height >= 90);

        buffers.GiveBackAll();
        CompositeBuffers.Buffer smaller = buffers.Take(80, 70);
        Assert.True(smaller == first || smaller == second);
    }

    [Fact]
    public void A_figure_laid_in_a_used_buffer_finds_its_pixels_cleared_and_the_rest_untouched()
    {
        CompositeBuffers.Buffer buffer = buffers.Take(64, 64);
        new Span<uint>(buffer.Pixels, buffer.Width * buffer.Height).Fill(0xFF00FF00);
        var work = new CompositeWork();
        uint At(int x, int y) => buffer.Pixels[(y * buffer.Width) + x];

        // Played later on a canvas that has not told its pixels, a figure is laid in its buffer only where the playing draws.
        work.Add(buffer.Pixels, buffer.Width, buffer.Image, SKRectI.Create(300, 200, 50, 40));
        using (var target = new SKBitmap(1000, 300))
        using (var canvas = new SKCanvas(target))
        {
            canvas.ClipRect(new SKRect(310, 100, 1000, 230));
            canvas.DrawDrawable(work.InPlace(), 0, 0);
        }

        Assert.Equal(0u, At(10, 0));
        Assert.Equal(0u, At(49, 29));
        Assert.Equal(0xFF00FF00, At(9, 0));
        Assert.Equal(0xFF00FF00, At(10, 30));

        work.Finish();
        Assert.Equal(0u, At(0, 39));
        Assert.Equal(0u, At(49, 39));
        Assert.Equal(0xFF00FF00, At(50, 39));
        Assert.Equal(0xFF00FF00, At(0, 40));
    }

    [Fact]
    public void A_figure_played_on_a_canvas_that_told_its_pixels_is_laid_over_them_as_its_buffer_would_have_shown_it()
    {
        using var piece = new SKBitmap(new SKImageInfo(40, 30, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(piece))
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 40, 90, 180) })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawOval(20, 15, 18, 13, paint);
        }

        CompositeBuffers.Buffer buffer = buffers.Take(64, 64);
        new Span<uint>(buffer.Pixels, buffer.Width * buffer.Height).Fill(0xFF00FF00);
        var work = new CompositeWork();
        SKMatrix toWindow = SKMatrix.CreateTranslation(30.4f, 20.7f).PreConcat(SKMatrix.CreateRotationDegrees(17));
        work.Layers.Add(CompositeLayer.Of(toWindow, (uint*)piece.GetPixels(), 40, 30, 40, 230, null)!.Value);
        SKRectI place = work.Layers[0].Bounds;
        work.Add(buffer.Pixels, buffer.Width, buffer.Image, place);

        using SKBitmap straight = Played(work, tellsPixels: true);
        Assert.Equal(0xFF00FF00, buffer.Pixels[0]);
        using SKBitmap throughBuffer = Played(work, tellsPixels: false);
        Assert.NotEqual(0xFF00FF00, buffer.Pixels[0]);
        Assert.InRange(PixelDifference.Largest(straight, throughBuffer), 0, 2);
        Assert.NotEqual(straight.GetPixel(0, 0), straight.GetPixel(place.MidX, place.MidY));
    }

    [Fact]
    public void A_buffer_far_larger_than_asked_is_not_reused_and_one_long_unused_is_freed()
    {
        CompositeBuffers.Buffer large = buffers.Take(400, 400);
        buffers.GiveBackAll();
        Assert.NotSame(large, buffers.Take(40, 40));

        for (int frame = 0; frame < 100; frame++)
        {
            buffers.GiveBackAll();
        }

        Assert.NotSame(large, buffers.Take(400, 400));
    }

    /// <summary>A figure played on a canvas over a grey ground, which may tell its pixels; a clip that is not a rectangle is not.</summary>
    private static SKBitmap Played(CompositeWork work, bool tellsPixels)
    {
        var target = new SKBitmap(new SKImageInfo(100, 80, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        target.Erase(new SKColor(90, 90, 90));
        using var canvas = new SKCanvas(target);
        if (tellsPixels)
        {
            using SKPixmap pixels = target.PeekPixels();
            App.NoteCanvasPixels(canvas, pixels);
        }

        canvas.DrawDrawable(work.InPlace(), 0, 0);
        return target;
    }
}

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

        // Played later, a figure is laid only where the playing draws.
        work.Add(buffer.Pixels, buffer.Width, SKRectI.Create(300, 200, 50, 40));
        work.LayWithin(new SKRectI(310, 100, 1000, 230));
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
}

using System.Diagnostics;

namespace Rivuzav.Desktop;

/// <summary>
/// Puts the game's picture in the window. While the window is being dragged to a new size it stretches a still instead,
/// since every size on the way would have all the art rasterised afresh.
/// </summary>
internal sealed class GameView : IDisposable
{
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.2);

    private readonly DesktopWindow window;
    private SKSizeI size;
    private long resizedAt;
    private SKImage? still;

    public GameView(DesktopWindow window)
    {
        this.window = window;
        size = window.Pixels;
    }

    public bool IsResizing => still != null;

    /// <summary>Draws a frame. A spoiled window, one that something else has drawn over, is shown whole.</summary>
    public void Draw(bool spoiled = false)
    {
        SKSizeI current = window.Pixels;
        if (current != size)
        {
            still ??= TakeStill();
            size = current;
            resizedAt = Stopwatch.GetTimestamp();
        }
        else if (still != null && Stopwatch.GetElapsedTime(resizedAt) > SettlingTime)
        {
            DropStill();
        }

        SKCanvas canvas = window.BeginFrame(size);
        if (still == null)
        {
            App.Draw(canvas, size.Width, size.Height, window.Keeping, window.PlaysLater);
            window.Present(spoiled && App.ChangedPixels is not null ? [SKRectI.Create(size)] : App.ChangedPixels);
            return;
        }

        canvas.Clear(Painter.BarColor);
        canvas.DrawImage(still, ScreenIn(size), new SKSamplingOptions(SKFilterMode.Linear));
        window.Present();
    }

    public void Dispose() => DropStill();

    private static SKRect ScreenIn(SKSizeI pixels) => SKRect.Create(pixels).AspectFit(new SKSize(Screen.Width, Screen.Height));

    private SKImage TakeStill()
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        App.Draw(surface.Canvas, size.Width, size.Height);
        return surface.Snapshot(SKRectI.Ceiling(ScreenIn(size), outwards: true));
    }

    private void DropStill()
    {
        still?.Dispose();
        still = null;
    }
}

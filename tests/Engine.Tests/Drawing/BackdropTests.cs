using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class BackdropTests : TextStage
{
    [Fact]
    public void A_shown_backdrop_runs_on_into_the_bars_of_a_taller_window()
    {
        using var window = new SKBitmap(Screen.Width, Screen.Width * 3 / 4);
        using var canvas = new SKCanvas(window);
        SKColor Bar()
        {
            App.Draw(canvas, window.Width, window.Height);
            return window.GetPixel(window.Width / 2, 10);
        }

        Assert.Equal(Painter.BarColor, Bar());
        Node picture = Box(Screen.Width, Screen.Height);
        picture.Add(new Backdrop { Sprite = Sprites.Get("maps/harbour/backdrop") });
        Frame();
        Assert.NotEqual(Painter.BarColor, Bar());

        picture.Visible = false;
        Frame();
        Assert.Equal(Painter.BarColor, Bar());
    }
}

/*
 * Checks when the space beside the stage shows a backdrop and when the plain bar colour, by
 * reading a drawn pixel and by asking Backdrop.HasBars.
 */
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
            // Ten pixels down, this lies in the upper bar of the 4:3 window.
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

    /// <summary>
    /// 1366 by 768 is only two thirds of a pixel too wide for 16:9 (768 * 16 / 9 = 1365.33) and has
    /// no bars; the one spare pixel of 1281 gives some.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1366, 768, false)]
    [InlineData(1281, 720, true)]
    [InlineData(1283, 720, true)]
    [InlineData(1280, 960, true)]
    [InlineData(1000, 720, true)]
    public void Only_a_window_of_another_shape_has_bars(int width, int height, bool hasBars) =>
        Assert.Equal(hasBars, Backdrop.HasBars(width, height, Screen.ScaleIn(width, height)));
}

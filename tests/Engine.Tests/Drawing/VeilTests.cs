/*
 * Checks how the bars around the screen look when the window has another shape, and when such bars
 * exist at all. The first test builds up one scene step by step, adding, fading and hiding veiled
 * shades, and samples the bars after each step, so its steps depend on their order. The second
 * feeds window sizes straight to the bar calculation.
 */
using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class VeilTests : TextStage
{
    private static readonly Rgba Dim = Rgba.Hex(0x2A1248, 0.8f);

    /// <summary>A window of 4:3, whose bars are above and below the screen, drawn as a window that keeps its pixels.</summary>
    [Theory]
    [InlineData(FrameKeeping.None)]
    [InlineData(FrameKeeping.Kept)]
    public void The_bars_stay_plain_beside_a_picture_and_dim_with_a_veil_over_the_screen(FrameKeeping keeping)
    {
        // The screen is 16:9, so at 1024 wide it is 576 high and leaves bars of 96 pixels above
        // and below.
        using var window = new SKBitmap(1024, 768);
        using var canvas = new SKCanvas(window);
        // Runs a frame, draws the window and reads two points in each bar; y 0 and 20 lie in the
        // upper one, 750 and 767 in the lower.
        SKColor[] Bars()
        {
            Frame();
            App.Draw(canvas, window.Width, window.Height, keeping);
            return [window.GetPixel(0, 0), window.GetPixel(512, 20), window.GetPixel(1023, 767), window.GetPixel(300, 750)];
        }

        Box(Screen.Width, Screen.Height).Add(new Picture { Sprite = Sprites.Get("maps/harbour/backdrop") });
        Node Veiled(float width, float height, out Shade shade)
        {
            Node veiled = Box(width, height);
            shade = veiled.Add(new Shade { Color = Dim });
            veiled.Add<Veil>();
            return veiled;
        }

        // A shade behind a notice darkens its box alone, and one switched off darkens nothing.
        Veiled(600, 100, out _);
        Veiled(Screen.Width, Screen.Height, out Shade off);
        off.Enabled = false;
        Assert.All(Bars(), bar => Assert.Equal(Painter.BarColor, bar));

        Node veiled = Veiled(Screen.Width, Screen.Height, out Shade shade);
        SKColor dimmed = Bars()[0];
        // The second call draws an unchanged scene, which must leave the bars dimmed in a kept
        // window too.
        Assert.All(Bars(), bar => Assert.Equal(dimmed, bar));
        Assert.True(dimmed.Red + dimmed.Green + dimmed.Blue < Painter.BarColor.Red + Painter.BarColor.Green + Painter.BarColor.Blue);

        shade.Color = Dim.WithAlpha(0.4f);
        SKColor halfway = Bars()[1];
        // At half the veil's opacity the bar must lie between the fully dimmed and the plain
        // colour.
        Assert.InRange(halfway.Blue, dimmed.Blue, Painter.BarColor.Blue);
        Assert.NotEqual(dimmed, halfway);

        veiled.Visible = false;
        Assert.All(Bars(), bar => Assert.Equal(Painter.BarColor, bar));
    }

    /// <summary>
    /// A mismatch below one pixel does not count: 768 high calls for a width of 1365.33, so 1366
    /// has no bars, while 1281 by 720 is a whole pixel too wide and has them.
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
        Assert.Equal(hasBars, Veil.HasBars(width, height, Screen.ScaleIn(width, height)));
}

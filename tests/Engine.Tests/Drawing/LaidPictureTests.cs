using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class TurnedPictureTests : TextStage
{
    /// <summary>The drawing library rounds its filter weights more coarsely than the compositor does.</summary>
    private const int FilterSteps = 8;

    [Fact]
    public void A_turned_picture_is_laid_by_the_compositor_as_the_drawing_library_would_draw_it_and_an_upright_one_is_not()
    {
        Node coin = Box(0, 0);
        coin.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") }).SetNativeSize();
        coin.Scale = new Vector2(2.5f, 2.5f);
        coin.Rotation = 33;
        coin.Alpha = 0.8f;

        long laid = App.FiguresLaid;
        using SKBitmap together = Draw().Copy();
        Assert.Equal(laid + 1, App.FiguresLaid);
        Assert.NotEqual(Painter.BarColor, together.GetPixel(Screen.Width / 2, Screen.Height / 2));

        Painter.CompositesFigures = false;
        try
        {
            Assert.InRange(PixelDifference.Largest(together, Draw()), 0, FilterSteps);
        }
        finally
        {
            Painter.CompositesFigures = true;
        }

        coin.Rotation = 0;
        laid = App.FiguresLaid;
        Draw();
        Assert.Equal(laid, App.FiguresLaid);
    }
}

using SkiaSharp;

namespace Rivuzav.Engine.Tests;

/// <summary>Pictures that the compositor lays look as the drawing library draws them, and those it copies are left to it.</summary>
public sealed class LaidPictureTests : TextStage
{
    /// <summary>The drawing library rounds its filter weights more coarsely than the compositor does.</summary>
    private const int TurnedSteps = 8;

    /// <summary>
    /// An upright image's samples are placed to a sixteenth of a pixel, as the library places them; where the two work a place
    /// out a rounding apart on either side of a sixteenth, as in a nine-slice's parts, a hard edge can differ by a little more.
    /// </summary>
    private const int UprightSteps = 8;

    public static TheoryData<string, int> Pictures => new()
    {
        { "turned", TurnedSteps },
        { "stretched", UprightSteps },
        { "moved by a fraction", UprightSteps },
        { "nearly its own size, off whole pixels", UprightSteps },
        { "nine-sliced", UprightSteps },
        { "nine-sliced, too short", UprightSteps },
        { "capsule", UprightSteps },
        { "capsule on whole pixels", UprightSteps },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_that_the_library_must_filter_is_laid_by_the_compositor_as_the_library_would_draw_it(string picture, int steps)
    {
        Place(picture);

        long laid = App.FiguresLaid;
        using SKBitmap together = Draw().Copy();
        Assert.Equal(laid + 1, App.FiguresLaid);
        Assert.NotEqual(Painter.BarColor, together.GetPixel(Screen.Width / 2, Screen.Height / 2));

        Painter.CompositesFigures = false;
        try
        {
            Assert.InRange(PixelDifference.Largest(together, Draw()), 0, steps);
        }
        finally
        {
            Painter.CompositesFigures = true;
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.994f)]
    public void A_picture_that_lands_on_whole_pixels_its_own_size_apart_is_left_to_the_library_which_copies_it(float stretch)
    {
        Node coin = Box(0, 0);
        Picture picture = coin.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin"), KeepsAspect = false });
        picture.SetNativeSize();
        coin.Size = new Vector2(MathF.Round(coin.Size.X / 2) * 2, MathF.Round(coin.Size.Y / 2) * 2);
        coin.Pivot = Vector2.Zero;
        coin.Scale = new Vector2(stretch, stretch);

        long laid = App.FiguresLaid;
        Draw();
        Assert.Equal(laid, App.FiguresLaid);
    }

    private static void Place(string picture)
    {
        Node node = Box(0, 0);
        switch (picture)
        {
            case "turned":
                node.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") }).SetNativeSize();
                node.Scale = new Vector2(2.5f, 2.5f);
                node.Rotation = 33;
                node.Alpha = 0.8f;
                break;
            case "stretched":
                node.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin"), KeepsAspect = false });
                node.Size = new Vector2(517.3f, 141.7f);
                break;
            case "moved by a fraction":
                node.Add(new Picture { Sprite = Sprites.Get("maps/harbour/backdrop") }).SetNativeSize();
                node.X = 0.37f;
                node.Y = 0.61f;
                break;
            case "nearly its own size, off whole pixels":
                node.Add(new Picture { Sprite = Sprites.Get("maps/harbour/backdrop") }).SetNativeSize();
                node.Scale = new Vector2(0.999f, 0.999f);
                node.X = 0.3f;
                break;
            case "nine-sliced":
                node.Add(new Picture { Sprite = Sprites.Get("ui/kit/button-green"), Color = Rgba.White.WithAlpha(0.9f) });
                node.Size = new Vector2(611.4f, 213.8f);
                node.X = 3.3f;
                break;
            case "capsule":
                node.Add(new Picture { Sprite = Sprites.Get("ui/kit/bar-green"), BorderScale = 0.8f });
                node.Size = new Vector2(300, 24);
                node.X = 0.3f;
                node.Y = 0.45f;
                break;
            case "capsule on whole pixels":
                // Its first corner shrinks by less than a pixel from whole pixels, which the library takes as a copy.
                node.Add(new Picture { Sprite = Sprites.Get("ui/kit/bar-green"), BorderScale = 0.8f });
                node.Size = new Vector2(192, 24);
                break;
            case "nine-sliced, too short":
                node.Add(new Picture { Sprite = Sprites.Get("ui/kit/button-green"), BorderScale = 2 });
                node.Size = new Vector2(131.4f, 71.8f);
                break;
        }
    }
}

/*
 * Checks the paella restaurant's pans, juice press and blender, both in how they look and in how
 * they are laid out. Two tests cover the pans' states and the sprites and animations by upgrade.
 * The other two compare screen rectangles, so that glasses and stopwatches keep clear of their
 * neighbours. Without upgrades the expected tier is 1, and with them it is 3.
 */
namespace Rivuzav.Game.Tests;

public sealed class PlayaDoradaTests : LevelPlay
{
    private const int BlenderLevel = 653;
    private const int LastLevel = 674;
    private const int Rice = 0;

    [Fact]
    public void ThePanSteamsUntilTheRiceBurnsAndThenOnlySmokes()
    {
        Start(customers: 9, level: BlenderLevel);
        CookMechine pan = Table.Node.GetAllBelow<CookMechine>()[^1];
        var view = pan.Node.Need<SeaRiceCooker>();
        // The inherited CookAndBurn does the cooking and the checking; this test only picks the
        // last pan, its view and the rice dispenser.
        CookAndBurn(pan, view, Rice);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ThePansPressAndBlenderFollowTheirUpgrade(bool upgraded, int tier)
    {
        EnterLastPart(LastLevel, upgraded);
        // Pans that are not visible are skipped, and only the tier at the end of the sprite's name
        // is compared.
        Assert.All(
            Table.Node.GetAllBelow<CookMechine>().Where(cooker => cooker.Node.Visible),
            cooker => Assert.EndsWith($"-{tier}", cooker.Node.Need<SeaRiceCooker>().mechineImg.Sprite!.Name));
        List<DrinkMechine> presses = Table.Node.GetAllBelow<DrinkMechine>();
        // The press picture sits on the parent node that the glasses hang from, so any glass leads
        // to it.
        Assert.Equal(Art($"machines/press-{tier}"), presses[0].Node.Parent!.Need<Picture>().Sprite);

        PlateMaker blender = Table._plateMaker!;
        var view = blender.Node.Need<Blender1>();
        // The animation may not be set yet on entering, so the test waits for one before reading
        // its name.
        Game.Until(() => view.anim!.Current is not null);
        Assert.Equal(($"uncooking{tier}", false), (view.anim!.Current, view.anim.Loops));
        Tap(blender.Node);
        Assert.Equal(($"Rivuzav{tier}", true), (view.anim.Current, view.anim.Loops));
    }

    /// <summary>
    /// Side by side on the worktop, a tap on a smoothie glass never lands on the blender, and no glass reaches over the serving
    /// pans.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void TheSmoothieGlassesStandBetweenTheBlenderAndTheServingPans(bool upgraded, int tier)
    {
        EnterLastPart(LastLevel, upgraded);
        PlateMaker blender = Table._plateMaker!;
        // Finds the left edge of the leftmost serving pan, measured from the box of the dish art
        // and not from the node's position alone.
        float pans = Table.Node.GetAllBelow<PlateMechine>().Min(pan => pan.Node.ScreenPosition.X + Art($"machines/dish-{tier}").Box.Left);

        Assert.Equal(3, blender._TempFoods.Length);
        Assert.All(blender._TempFoods, glass =>
        {
            Assert.False(glass.Node.ScreenRect.Overlaps(blender.Node.ScreenRect), $"{glass.Node.ScreenRect} over {blender.Node.ScreenRect}");
            Assert.True(glass.Node.ScreenPosition.X + Art($"food/smoothie-{tier}").Box.Right <= pans);
        });
    }

    /// <summary>The blender stands in front of the press, so a glass's stopwatch beside it would be drawn half behind its jar.</summary>
    [Fact]
    public void EveryJuiceGlassStopwatchStaysClearOfTheBlender()
    {
        EnterLastPart(LastLevel, upgraded: true);
        Area blender = Table._plateMaker!.Node.ScreenRect;
        List<DrinkMechine> glasses = Table.Node.GetAllBelow<DrinkMechine>();

        Assert.Equal(3, glasses.Count(glass => glass.Node.Visible));
        Assert.All(glasses, glass =>
        {
            Node watch = glass.progress.Node;
            Vector2 size = glass.progress.Sprite!.Size * watch.ScreenScale;
            // The node's position is the middle of the stopwatch, so half the scaled sprite size
            // is taken off to reach the corner of the drawn rectangle.
            var drawn = new Area(watch.ScreenPosition - size / 2, size);
            Assert.False(drawn.Overlaps(blender), $"{drawn} under {blender}");
        });
    }

    private static Sprite Art(string name) => Sprites.Get($"restaurants/paella/{name}");
}

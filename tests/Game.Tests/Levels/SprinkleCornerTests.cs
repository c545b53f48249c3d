/*
 * Checks the doughnut restaurant's fryer, blender and espresso machine by state and upgrade level.
 * The fryer test follows a doughnut from empty to burnt and uses Bobs to measure whether it moves,
 * since movement cannot be read from a single frame. The other test taps the blender, and waits
 * for the last coffee cup, which pours without a tap.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The doughnut shop's fryers, espresso machine and blender show what their stations do, at each upgrade level.</summary>
public sealed class SprinkleCornerTests : LevelPlay
{
    private const int LastLevel = 374;
    private const int Doughnut = 0;
    private const string Art = "restaurants/donut";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheDoughnutBobsWhileItFriesAndWhenDoneAndLiesStillOnceBurnt(int upgrade)
    {
        // Opposite levels show which one the view follows: upgrade 0 uses fryers at level 2 and
        // still expects doughnut tier 1.
        Enter(foods: upgrade, machines: 2 - upgrade);
        CookMechine fryer = Owned("Doughnut Fryer");
        var view = fryer.Node.Need<DonutElement>();
        Assert.False(view.donut.Visible);

        TapDispenser(Doughnut);
        Assert.Equal((true, false), (view.anim.Visible, view.smoke.Visible));
        Assert.Same(Sprites.Get($"{Art}/food/doughnut-cooking-{upgrade + 1}"), view.donut.Sprite);
        Assert.True(Bobs(view));

        SecondsUntil(fryer, StateID.Comlpete_State);
        Assert.Same(Sprites.Get($"{Art}/food/doughnut-done-{upgrade + 1}"), view.donut.Sprite);
        Assert.True(Bobs(view));

        SecondsUntil(fryer, StateID.Overcook_State);
        Assert.Equal((false, true), (view.anim.Visible, view.smoke.Visible));
        Assert.Same(Sprites.Get($"{Art}/food/doughnut-burnt-{upgrade + 1}"), view.donut.Sprite);
        Assert.False(Bobs(view));
        // Lying still is not enough: the burnt doughnut must have settled at exactly its resting
        // height, not wherever the bob stopped.
        Assert.Equal(DonutElement.RestY, view.donut.Node.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBlenderAndTheEspressoMachineGoByTheirLevels(int upgrade)
    {
        Enter(foods: 2 - upgrade, machines: upgrade);
        var blender = Table._plateMaker!.Node.Need<Blender>();
        Assert.Equal($"bingsha_kong{upgrade + 1}", blender.anim!.Current);
        Tap(Table._plateMaker.Node);
        Assert.Equal($"xuan{upgrade + 1}", blender.anim.Current);

        MechineMgr espresso = Group("Espresso Machine");
        Assert.Same(Sprites.Get($"{Art}/machines/espresso-{upgrade + 1}"), espresso.Node.Need<Picture>().Sprite);
        var cup = (DrinkMechine)espresso._mechines[^1];
        var pour = cup.Node.Need<FlatScreemElement>();
        // The coffee goes by the food level, so upgrade 0 expects animation3 from an espresso
        // machine of tier 1.
        Assert.Equal((true, $"animation{3 - upgrade}"), (pour.anim.Visible, pour.anim.Current));
        SecondsUntil(cup, StateID.Comlpete_State);
        // Once full, the pouring animation gives way to a still picture of the cup.
        Assert.Equal((false, true), (pour.anim.Visible, pour.cup.Visible));
        Assert.Same(Sprites.Get($"{Art}/food/flat-white-{3 - upgrade}"), pour.cup.Sprite);
    }

    /// <summary>Whether the doughnut's height changes over the next bob.</summary>
    private bool Bobs(DonutElement view)
    {
        var heights = new List<float>();
        // Reads the height at 0, 0.2 and so on up to 1.4 seconds. Each call moves the game on by
        // 1.6 seconds in all, so the state being checked has to last that long.
        for (int step = 0; step < 8; step++)
        {
            heights.Add(view.donut.Node.Y);
            Game.Advance(0.2f);
        }

        // A spread of 3 or less counts as lying still.
        return heights.Max() - heights.Min() > 3;
    }

    /// <summary>Enters the last level at these upgrade levels, with customers who only want a plain doughnut.</summary>
    private void Enter(int foods, int machines) => EnterUpgraded(LastLevel, Doughnut, foods, machines);
}

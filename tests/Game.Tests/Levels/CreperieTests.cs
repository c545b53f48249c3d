/*
 * Enters the last crêperie level at chosen food and machine levels and follows each station
 * through its states, comparing animation names, sprites and smoke. Pictures and animations are
 * numbered from 1 while saved levels start at 0, hence the + 1 throughout. SecondsUntil lets game
 * time run until a station reaches the state whose look is checked next, so the order of the steps
 * is the order of cooking.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The crêperie's griddles, milk taps and cutter show what their stations do, at each upgrade level.</summary>
public sealed class CreperieTests : LevelPlay
{
    private const int LastLevel = 404;
    private const int Crepe = 0;

    /// <summary>The griddle and the taps follow the machine's level; the cutter follows the fruit's.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void EachStationAnimatesByTheLevelItFollows(int machines, int foods)
    {
        // The two levels run in opposite directions over the cases, so a station that follows the
        // wrong one fails when they differ: with machines 0 and foods 2 the taps use number 1 and
        // the cup's milk number 3.
        Enter(foods, machines);
        int level = machines + 1;
        var cup = (DrinkMechine)Group("Milk Fountain")._mechines[^1];
        var tap = cup.Node.Need<StrawberryDrinkElement>();
        Assert.Equal($"Rivuzav{level}", tap.anim.Current);
        // The cup fills without a tap; once it is complete, the tap's animation changes back to
        // its resting one.
        SecondsUntil(cup, StateID.Comlpete_State);
        Assert.Equal($"Uncooking{level}", tap.anim.Current);
        Assert.Same(Sprites.Get($"restaurants/creperie/food/milk-{foods + 1}"), cup.Node.Need<Picture>().Sprite);

        CookMechine griddle = Owned("Crêpe Griddle");
        var view = griddle.Node.Need<RuskMechine>();
        Assert.Equal((false, false, $"Uncook{level}"), Looks(view));

        TapDispenser(Crepe);
        Assert.Equal((false, false, $"Rivuzav{level}"), Looks(view));
        SecondsUntil(griddle, StateID.Comlpete_State);
        Assert.Equal((true, false, $"Done{level}"), Looks(view));
        // Left alone, the crêpe burns: the steam gives way to smoke, while the animation stays on
        // its finished one.
        SecondsUntil(griddle, StateID.Overcook_State);
        Assert.Equal((false, true, $"Done{level}"), Looks(view));

        var cutter = Table.Node.GetAllBelow<StrawberryCutter>().Single();
        Assert.Equal($"animation{foods + 1}", cutter.anim.Current);
        // The tap sends the cutter from the animation of its fruit level to "animation0".
        Tap(cutter.Node);
        Assert.Equal("animation0", cutter.anim.Current);
    }

    [Fact]
    public void TheGalettePanShowsItsBatchOnlyWhileItCooks()
    {
        Enter(foods: 0, machines: 2);
        var pan = Table.Node.GetAllBelow<CrepePanElement>().Single();
        Assert.Same(Sprites.Get("restaurants/creperie/machines/pan-3"), pan.machineImage.Sprite);
        Assert.Equal((false, false), (pan.food.Visible, pan.smoke.Visible));

        Tap(pan.Node);
        Assert.Equal((true, true), (pan.food.Visible, pan.smoke.Visible));
        // Waits for the batch to leave the pan; the smoke must have gone by the same moment.
        SecondsUntil(() => !pan.food.Visible);
        Assert.False(pan.smoke.Visible);
    }

    /// <summary>
    /// Gathers the three things that tell the griddle's states apart, so that each state is
    /// compared in one assertion.
    /// </summary>
    private static (bool Steam, bool Burnt, string Animation) Looks(RuskMechine view) =>
        (view.completeSmoke.Visible, view.smoke.Visible, view.anim.Current!);

    /// <summary>Enters the last level at these upgrade levels, with customers who only want a plain crêpe.</summary>
    private void Enter(int foods, int machines) => EnterUpgraded(LastLevel, Crepe, foods, machines);
}

/*
 * Checks the pizza restaurant's oven, soda fountain and tiramisu tray against their state and
 * upgrade level. Both tests enter the last level with food and machine levels that add up to 2, so
 * a view that follows the wrong one fails at the lowest and highest upgrade. The oven is led
 * through its states by a dispenser tap and by waiting, while the fountain's glass fills without a
 * tap.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The pizzeria's ovens, fountain and tiramisu tray show what their stations do, at each upgrade level.</summary>
public sealed class PizzeriaTests : LevelPlay
{
    private const int LastLevel = 434;
    private const int Margherita = 0;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheOvenBakesByItsOwnLevelAndABurntPizzaKeepsItsBakedLookUnderTheSmoke(int upgrade)
    {
        Enter(foods: 2 - upgrade, machines: upgrade);
        CookMechine oven = Owned("Dome Oven");
        var view = oven.Node.Need<DoughMechine>();
        int level = upgrade + 1;

        Assert.Equal(($"Uncook{level}", false, false), Looks(view));
        TapDispenser(Margherita);
        Assert.Equal(($"Rivuzav{level}", false, false), Looks(view));
        SecondsUntil(oven, StateID.Comlpete_State);
        Assert.Equal(($"Done{level}", true, false), Looks(view));
        SecondsUntil(oven, StateID.Overcook_State);
        // The animation is the same as for a done pizza, so the swap from steam to smoke is all
        // that tells the two apart.
        Assert.Equal(($"Done{level}", false, true), Looks(view));
    }

    /// <summary>
    /// There are as many places as owned glasses, upgrade + 1, listed from the last machine in the
    /// group to the first.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -15f })]
    [InlineData(1, new[] { -69f, 40f })]
    [InlineData(2, new[] { -121f, -11f, 97f })]
    public void TheFountainSpreadsItsOwnedGlassesAndTheTrayMixesAtItsLevel(int upgrade, float[] places)
    {
        Enter(foods: 2 - upgrade, machines: upgrade);
        MechineMgr fountain = Group("Soda Fountain");
        Assert.Same(Sprites.Get($"restaurants/pizza/machines/fountain-{upgrade + 1}"), fountain.Node.Need<Picture>().Sprite);
        MechineBase[] owned = [.. fountain._mechines.Where(machine => machine.Node.Visible)];
        // Reversed to match that order: at upgrade 1 the last glass stands at -69 and the one
        // before it at 40.
        Assert.Equal(places, owned.Reverse().Select(machine => machine.Node.Position.X));

        var glass = owned[^1].Node.Need<WineDrinker>();
        SecondsUntil(owned[^1], StateID.Comlpete_State);
        // The drink goes by the food level and the fountain by the machine level, so upgrade 0
        // pairs soda tier 3 with fountain tier 1.
        Assert.Same(Sprites.Get($"restaurants/pizza/food/soda-{3 - upgrade}"), glass.cup.Sprite);
        Assert.False(glass.anim.Visible);

        var tray = Table._plateMaker!.Node.Need<CakePlateMaker1>();
        Assert.Equal($"Done{upgrade + 1}", tray.anim.Current);
        Tap(Table._plateMaker.Node);
        Assert.Equal($"Rivuzav{upgrade + 1}", tray.anim.Current);
    }

    private static (string Animation, bool Steam, bool Smoke) Looks(DoughMechine view) =>
        (view.anim.Current!, view.completeSmoke.Visible, view.smoke.Visible);

    /// <summary>Enters the last level at these upgrade levels, with customers who only want a margherita.</summary>
    private void Enter(int foods, int machines) => EnterUpgraded(LastLevel, Margherita, foods, machines);
}

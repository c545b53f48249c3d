/*
 * Checks that the noodle restaurant's pot, wok and steamer look right as they go from empty to
 * cooking, done and burnt. The tests enter the last level with customers who want noodles, pick an
 * owned station by its name, and start it with a tap on a dispenser or on the station itself.
 * Waiting for a state moves the game on, and the view on the station's node is then compared with
 * the expected sprite, animation and smoke.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The Noodle Boat's pots, woks and coconut steamer show what their stations do, at each upgrade level.</summary>
public sealed class NoodleBoatTests : LevelPlay
{
    private const int LastLevel = 644;
    private const int Noodles = 0, Prawns = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThePotShowsNoodlesOnlyOnceTheyAreInAndSwapsSteamForSmokeWhenTheyBurn(int upgrade)
    {
        EnterUpgraded(LastLevel, Noodles, foods: 2 - upgrade, machines: upgrade);
        CookMechine pot = Owned("Broth Pot");
        var view = pot.Node.Need<NoodlePotElement>();
        // Sprite tiers count from 1, so food level 2 - upgrade becomes tier 3 - upgrade. With
        // upgrade 0 the pot is tier 1 and its noodles are tier 3, which shows that each follows
        // its own level.
        int food = 3 - upgrade;

        Assert.Same(Art($"machines/pot-{upgrade + 1}"), view.machineImg.Sprite);
        // A null food name stands for a hidden food picture, whatever sprite it may hold.
        Assert.Equal((null, false, false), Looks(view));
        TapDispenser(Noodles);
        Assert.Equal(($"noodles-cooking-{food}", true, false), Looks(view));
        SecondsUntil(pot, StateID.Comlpete_State);
        Assert.Equal(($"noodles-done-{food}", true, false), Looks(view));
        SecondsUntil(pot, StateID.Overcook_State);
        Assert.Equal(($"noodles-burnt-{food}", false, true), Looks(view));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheWokTossesThePrawnsAndTheSteamerPoursOnlyWhileItMakes(int upgrade)
    {
        EnterUpgraded(LastLevel, Noodles, foods: 2 - upgrade, machines: upgrade);
        CookMechine wok = Owned("Prawn Wok");
        var view = wok.Node.Need<NoddleCooker>();

        Assert.Same(Art($"machines/wok-{upgrade + 1}"), view.mechineImg.Sprite);
        Assert.False(view.food.Visible);
        TapDispenser(Prawns);
        // The wok's animation names carry no tier, so only its machine picture is checked against
        // the upgrade.
        Assert.Equal(("Rivuzav", true, false), (view.food.Current, view.cookSmoke.Visible, view.smoke.Visible));
        SecondsUntil(wok, StateID.Comlpete_State);
        Assert.Equal(("Done", true, false), (view.food.Current, view.cookSmoke.Visible, view.smoke.Visible));
        SecondsUntil(wok, StateID.Overcook_State);
        Assert.Equal(("Fail", false, true), (view.food.Current, view.cookSmoke.Visible, view.smoke.Visible));

        PlateMaker steamer = Table._plateMaker!;
        var milk = steamer.Node.Need<CocountMilkElement>();
        Assert.Same(Art($"machines/steamer-{upgrade + 1}"), steamer.Node.Need<Picture>().Sprite);
        Assert.False(milk.anim.Visible);
        Tap(steamer.Node);
        Assert.Equal(("animation", true), (milk.anim.Current, milk.anim.Visible));
        // The pour has to hide again by itself, with no second tap.
        SecondsUntil(() => !milk.anim.Visible);
    }

    private static Sprite Art(string name) => Sprites.Get($"restaurants/noodleboat/{name}");

    /// <summary>
    /// Compares only the file name, without the restaurant's folder. The sprite is read only when
    /// the picture is visible, so an empty pot may have none.
    /// </summary>
    private static (string? Food, bool Steam, bool Smoke) Looks(NoodlePotElement view) =>
        (view.foodImg.Visible ? Path.GetFileName(view.foodImg.Sprite!.Name) : null, view.cookSmoke.Visible, view.overcookSmoke.Visible);
}

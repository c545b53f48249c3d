/*
 * Checks the schnitzel restaurant's pan, skillet, potato masher and oven by state and upgrade
 * level. Both tests use the private Enter with food and machine levels that add up to 2, so the
 * cooked food and the machines are expected at different tiers except at upgrade 1. The pans are
 * started from their dispensers and waited on until their state changes; the masher is tapped
 * directly.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The schnitzel house's pans, masher and oven show what their stations do, at each upgrade level.</summary>
public sealed class SchnitzelHouseTests : LevelPlay
{
    private const int LastLevel = 284;
    private const int Schnitzel = 0, Roesti = 5;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThePansFryByTheFoodsLevelKeepTheFatBubblingWhenDoneAndSmokeWhenBurnt(int upgrade)
    {
        Enter(foods: upgrade, machines: 2 - upgrade);
        CookMechine pan = Owned("Schnitzel Pan");
        var view = pan.Node.Need<SchnitzelCooker>();

        TapDispenser(Schnitzel);
        Assert.Equal((true, true, false), Looks(view, $"rivuzav{upgrade + 1}"));
        SecondsUntil(pan, StateID.Comlpete_State);
        // Done food stops steaming while the fat stays visible; the fat goes only when the food
        // burns.
        Assert.Equal((true, false, false), Looks(view, $"done{upgrade + 1}"));
        SecondsUntil(pan, StateID.Overcook_State);
        Assert.Equal((false, false, true), Looks(view, $"failure{upgrade + 1}"));

        CookMechine skillet = Owned("Rösti Skillet");
        TapDispenser(Roesti);
        SecondsUntil(skillet, StateID.Comlpete_State);
        var cake = skillet.Node.Need<SchnitzelCook>();
        // The rösti is a still picture, checked by sprite, where the schnitzel is checked by the
        // name of its animation.
        Assert.Same(Sprites.Get($"restaurants/schnitzel/food/roesti-done-{upgrade + 1}"), cake.foodAnim.Sprite);
        Assert.Equal((true, false), (cake.oilRivuzav!.Visible, cake.smokeRivuzav.Visible));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void TheMasherSetsOutAPanForEachSlotItsLevelBuysAndTheOvenWaitsAtItsLevel(int upgrade, int pans)
    {
        Enter(foods: 2 - upgrade, machines: upgrade);
        var masher = Table.Node.GetAllBelow<MashedPotatoMaker>().Single();
        Sprite pan = Sprites.Get($"restaurants/schnitzel/machines/mash-pan-{upgrade + 1}");

        // Pans are set out from the last slot back: one pan gives false, false, true, and two give
        // false, true, true. A pan counts only if it is visible and also has the sprite of its
        // tier.
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(index => index >= 3 - pans)],
            masher.panImgs.Select(picture => picture.Visible && picture.Sprite == pan));
        Assert.Equal($"level{upgrade + 1}_uncook", Table._plateMaker!.Node.Need<ApplePieMaker>().anim.Current);

        Tap(masher.Node);
        Assert.Equal((true, $"rivuzav{upgrade + 1}"), (masher.anim.Visible, masher.anim.Current));
    }

    /// <summary>
    /// Asserts the animation first, then returns the effects for the caller to compare.
    /// </summary>
    private static (bool Fat, bool Steam, bool Smoke) Looks(SchnitzelCooker view, string animation)
    {
        Assert.Equal(animation, view.foodAnim.Current);
        return (view.oilRivuzav!.Visible, view.smokeRivuzav.Visible, view.smokeOvercook.Visible);
    }

    /// <summary>Enters the last level at these upgrade levels, with customers who only want a cutlet.</summary>
    private void Enter(int foods, int machines) => EnterUpgraded(LastLevel, Schnitzel, foods, machines);
}

/*
 * Follows the wine barrel and croquette fryer from rest through one round of work and compares
 * their pictures with the upgrade levels. Wine art goes by the food level, while barrel, fryer,
 * glass count and portion count go by the machine level.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The ranch house's wine barrel and croquette fryer show what their stations do, at each upgrade level.</summary>
public sealed class LonghornRanchHouseTests : LevelPlay
{
    private const int LastLevel = 554;
    private const int SteakOnly = 0;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBarrelFillsGlassesByTheWinesLevelAndTheFryerShowsItsBasketOnlyWhileFrying(int upgrade)
    {
        // Runs against the food level, so that mixing up the two shows: upgrade 0 expects barrel-3
        // and three glasses, but wine-empty-1.
        int machines = 2 - upgrade;
        EnterUpgraded(LastLevel, SteakOnly, foods: upgrade, machines: machines);

        MechineMgr barrel = Group("Wine Barrel");
        Assert.Same(Sprites.Get($"restaurants/steak/machines/barrel-{machines + 1}"), barrel.Node.Need<Picture>().Sprite);
        MechineBase[] glasses = [.. barrel._mechines.Where(glass => glass.Node.Visible)];
        Assert.Equal(machines + 1, glasses.Length);
        // Must be checked before the wait below, during which the glasses fill without a tap.
        Sprite empty = Sprites.Get($"restaurants/steak/food/wine-empty-{upgrade + 1}");
        Assert.All(glasses, glass => Assert.Same(empty, glass.Node.Need<Picture>().Sprite));
        SecondsUntil(glasses[0], StateID.Comlpete_State);
        Assert.Same(Sprites.Get($"restaurants/steak/food/wine-{upgrade + 1}"), glasses[0].Node.Need<Picture>().Sprite);

        PlateMaker maker = Table._plateMaker!;
        var fryer = maker.Node.Need<ChickenCroquettes>();
        Assert.Same(Sprites.Get($"restaurants/steak/machines/fryer-{machines + 1}"), maker.Node.Need<Picture>().Sprite);
        Assert.Equal((false, false), (fryer.food.Visible, fryer.smoke.Visible));
        Tap(maker.Node);
        Assert.Equal((true, true), (fryer.food.Visible, fryer.smoke.Visible));
        // The basket disappearing marks the end of the frying, when the portions are laid out.
        SecondsUntil(() => !fryer.food.Visible);
        Assert.False(fryer.smoke.Visible);
        Assert.Equal(machines + 1, maker._TempFoods.Count(portion => portion.Visible));
    }
}

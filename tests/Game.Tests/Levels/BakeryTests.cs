/*
 * Writes an upgrade level into the saved data of the restaurant that level 314 belongs to, enters
 * the level and compares stove and oven with it. The save has to be changed before EnterLevel, so
 * that the kitchen is set up from the new level.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The village bakery's batch makers draw what their upgrades buy.</summary>
public sealed class BakeryTests : LevelPlay
{
    private const int LastLevel = 314;
    /// <summary>
    /// Positions of the two stations within the restaurant's machine units.
    /// </summary>
    private const int Oven = 0, Stove = 4;

    [Theory]
    [InlineData(0, "Rivuzav1")]
    [InlineData(1, "Rivuzav2")]
    [InlineData(2, "Rivuzav3")]
    public void TheStoveHasAPanForEachUpgradeAndTheOvenBakesItsOwnBatch(int level, string baking)
    {
        Game.ReachLevel(LastLevel);
        Game.SeeEverything();
        int restaurant = Player.Values.SelectRestaurant;
        RestaurantData saved =
            Player.Saves.GetRestaurantData(Player.Values.SelectMap, GameManager.Instance.LocalResIndex(restaurant));
        UnitData[] machines = saved.MechineUnits(Player.Values.GetMechineConfig(restaurant)!);
        machines[Oven].currLevel = machines[Stove].currLevel = level;
        Game.EnterLevel(LastLevel, 1);
        Game.WaitForLevel();

        var stove = Table.Node.GetAllBelow<PancakeCutter>().Single();
        // Pans appear from the last one backwards: level 0 shows only pan 2, level 1 shows pans 1
        // and 2, level 2 all three.
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(pan => pan >= 2 - level)],
            stove.panImgs.Select(pan => pan.Visible));
        Assert.All(stove.panImgs.Where(pan => pan.Visible), pan => Assert.Same(stove.panSps[level], pan.Sprite));

        var oven = Table.Node.GetAllBelow<GermanBreadrollOven>().Single();
        Assert.True(oven.target.Visible);
        Tap(oven.Node);
        // The tap swaps the still picture for the baking animation of this level.
        Assert.Equal((false, baking, true), (oven.target.Visible, oven.anim.Current, oven.anim.Visible));
    }
}

/*
 * Checks that the crab kitchen's pots and ice roll plate wear the pictures of their upgrade, and
 * that a crab changes its look from cooking to burnt. EnterUpgraded sets the upgrade levels before
 * the level starts; pictures are numbered from 1, so machine level 0 uses tier 1.
 */
namespace Rivuzav.Game.Tests;

public sealed class CrabShackTests : LevelPlay
{
    private const int LastLevel = 704;
    private const int Crab = 0;
    private const int IceRoll = 4;

    /// <summary>Owned pots show their upgrade, not only locked ones, and the ice roll plate follows its own.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void PotsAndRollPlateShowTheirUpgrade(int machines, int tier)
    {
        EnterUpgraded(LastLevel, IceRoll, foods: 0, machines);
        List<CookMechine> pots = Table.Node.GetAllBelow<CookMechine>();
        // Each upgrade adds a pot: level 0 shows one, level 2 shows three.
        Assert.Equal(machines + 1, pots.Count(pot => pot.Node.Visible));
        Assert.All(pots, pot => Assert.Equal(Art($"machines/pot-{tier}"), pot.Node.Need<DiwangXieCookEle>().mechineImg.Sprite));

        var roller = Table._plateMaker!.Node.Need<IceCreamRollElement>();
        Assert.Equal((Art($"machines/roller-{tier}"), false), (roller.machineImg.Sprite, roller.anim.Visible));
        // The roller's animation is hidden until this tap, which also brings out the food and the
        // smoke and starts a loop.
        Tap(Table._plateMaker!.Node);
        Assert.Equal((true, true, "animation", true), (roller.food.Visible, roller.smoke.Visible, roller.anim.Current, roller.anim.Loops));
    }

    [Fact]
    public void CrabsSimmerTurnRedAndChar()
    {
        EnterUpgraded(LastLevel, Crab, foods: 0, machines: 0);
        // Single relies on machine level 0, at which only one pot is visible.
        CookMechine pot = Table.Node.GetAllBelow<CookMechine>().Single(one => one.Node.Visible);
        var view = pot.Node.Need<DiwangXieCookEle>();
        CookAndBurn(pot, view, Crab);
    }

    private static Sprite Art(string name) => Sprites.Get($"restaurants/crab/{name}");
}

/*
 * Checks the pictures, figures and effects of the lobster pot and dessert cart against the state
 * of the station behind them. Enter sets foods and machines to the same upgrade, counted from 0,
 * while the art is numbered from 1, so upgrade 2 expects pot-3. Dispenser and station taps start
 * the work, SecondsUntil runs the game to the next state, and the view is read right after.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The terrace's lobster pots and dessert cart show what their stations do, at each upgrade level.</summary>
public sealed class LobsterTerraceTests : LevelPlay
{
    private const int LastLevel = 734;
    private const int Lobster = 0;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThePotSimmersTheLobsterFromTheFiguresOwnLookAndSmokesWhenItBurns(int upgrade)
    {
        Enter(upgrade);
        CookMechine pot = Owned("Lobster Pot");
        var view = pot.Node.Need<LongXiaCookEle>();
        Assert.Same(Sprites.Get($"restaurants/lobster/machines/pot-{upgrade + 1}"), view.mechineImg.Sprite);
        Assert.Equal((false, false, false), Looks(view));

        // Puts a burnt body on the figure beforehand, so that the null below proves that cooking
        // removes the override and returns to the figure's own look.
        view.food.Dress("body", Sprites.Get("restaurants/lobster/food/lobster-burnt"));
        TapDispenser(Lobster);
        Assert.Null(view.food.DressOf("body"));
        Assert.Equal(("Rivuzav", true, true, false), (view.food.Current, Looks(view).Food, Looks(view).Steam, Looks(view).Smoke));
        SecondsUntil(pot, StateID.Comlpete_State);
        Assert.Equal(("Done", true, true, false), (view.food.Current, Looks(view).Food, Looks(view).Steam, Looks(view).Smoke));
        // Burning keeps the lobster in view but swaps the steam for smoke.
        SecondsUntil(pot, StateID.Overcook_State);
        Assert.Equal(("Fail", true, false, true), (view.food.Current, Looks(view).Food, Looks(view).Steam, Looks(view).Smoke));
    }

    /// <summary>
    /// The cart shows upgrade + 1 puddings, filled from the first plate on: upgrade 1 gives two
    /// visible and one hidden.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false, false })]
    [InlineData(1, new[] { true, true, false })]
    [InlineData(2, new[] { true, true, true })]
    public void TheCartLaysOutAPuddingForEachUpgradeAndShutsItsClocheWhileItMakes(int upgrade, bool[] shown)
    {
        Enter(upgrade);
        var cart = Table._plateMaker!.Node.Need<DessertMaker>();
        string look = $"restaurants/lobster/food/cart-dessert-{upgrade + 1}";
        Assert.Equal(shown, cart.plateImg.Select(plate => plate.Visible));
        // Only visible plates are compared, as the hidden ones have no promised look.
        Assert.All(cart.plateImg.Where(plate => plate.Visible), plate => Assert.Same(Sprites.Get(look), plate.Sprite));
        Assert.Same(Sprites.Get($"restaurants/lobster/machines/cart-open-{upgrade + 1}"), cart.machineImg.Sprite);

        Tap(Table._plateMaker.Node);
        // Read straight after the tap with no wait between, so the cloche has to shut as the
        // making starts.
        Assert.Same(Sprites.Get($"restaurants/lobster/machines/cart-shut-{upgrade + 1}"), cart.machineImg.Sprite);
    }

    private static (bool Food, bool Steam, bool Smoke) Looks(LongXiaCookEle view) =>
        (view.food.Visible, view.cookSmoke.Visible, view.smoke.Visible);

    /// <summary>Enters the last level with everything at one upgrade level, and customers who only want a lobster.</summary>
    private void Enter(int upgrade) => EnterUpgraded(LastLevel, Lobster, upgrade, upgrade);
}

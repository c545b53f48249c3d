/*
 * Checks that the macaron ovens change colour with the ultra cooker without losing their state,
 * and that the mocha cups and cake oven match their upgrade. The oven test brings one oven to a
 * state, then switches the boost on and off and compares the animation before and after. The other
 * test reads cup positions first, then waits for a cup to fill and taps the cake oven.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The macaron salon's ovens follow the ultra cooker, and its mocha cups and cake oven follow their upgrades.</summary>
public sealed class MacaronSalonTests : LevelPlay
{
    private const int LastLevel = 344;
    private const int Macaron = 0;

    [Theory]
    [InlineData(StateID.Idle_State, "Begin", false)]
    [InlineData(StateID.Cook_State, "Rivuzav", true)]
    [InlineData(StateID.Comlpete_State, "Done", false)]
    [InlineData(StateID.Overcook_State, "Fail", false)]
    public void AnOvenPlaysItsLookAgainInRedWhileTheUltraCookerIsOnAndInGreenOnceItIsOff(StateID state, string look, bool loops)
    {
        Enter(upgrade: 0);
        MechineMgr ovens = Group("Macaron Oven");
        var oven = (CookMechine)ovens._mechines[^1];
        var view = oven.Node.Need<MacaroonGillElement>();
        // A fresh oven is already idle. The other states are reached by cooking a macaron and
        // waiting.
        if (state != StateID.Idle_State)
        {
            TapDispenser(Macaron);
            SecondsUntil(oven, state);
        }

        Assert.Equal("green" + look, view.anim.Current);
        SwitchUltraCooker(ovens, true);
        // The state is compared too, since the switch may only change the look and not restart or
        // advance the cooking.
        Assert.Equal(("red" + look, loops, state), (view.anim.Current, view.anim.Loops, oven.GetCurrentState()));
        bool done = state == StateID.Comlpete_State;
        // Only a finished oven is tested here: its progress display is hidden while the boost is
        // on and returns once it is off.
        Assert.False(done && oven.progress.Visible);
        SwitchUltraCooker(ovens, false);
        Assert.Equal(("green" + look, loops, done), (view.anim.Current, view.anim.Loops, done && oven.progress.Visible));
        Assert.Equal(state == StateID.Overcook_State, view.smoke.Visible);
    }

    /// <summary>
    /// The numbers are x and y pairs in one flat list, as an attribute cannot hold vectors.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -16f, -39 })]
    [InlineData(1, new[] { -79f, -36.5f, 51.5f, -37 })]
    [InlineData(2, new[] { -90f, -35, -12, -36.5f, 71.5f, -36 })]
    public void TheMochaCupsSpreadOutByTheirCountAndTheCakeOvenBakesAtItsLevel(int upgrade, float[] places)
    {
        Enter(upgrade);
        MechineBase[] cups = Group("Mocha Machine")._mechines;
        // The owned cups are the last upgrade + 1 of the group, read from the end: for upgrade 1
        // the last cup sits at (-79, -36.5) and the one before it at (51.5, -37).
        Vector2[] owned = [.. cups[^(upgrade + 1)..].Reverse().Select(cup => cup.Node.Position)];
        Assert.Equal([.. places.Chunk(2).Select(place => new Vector2(place[0], place[1]))], owned);

        var cup = (DrinkMechine)cups[^1];
        var mocha = cup.Node.Need<MochaElement>();
        Assert.True(mocha.tea.Visible);
        SecondsUntil(cup, StateID.Comlpete_State);
        Assert.Equal((false, mocha.fullCups[upgrade]), (mocha.tea.Visible, mocha.cup.Sprite));

        var cakes = Table._plateMaker!.Node.Need<CakePlateMaker>();
        Assert.Equal(($"Done{upgrade + 1}", false), (cakes._anim.Current, cakes._anim.Loops));
        Tap(cakes.Node);
        Assert.Equal(($"Rivuzav{upgrade + 1}", true), (cakes._anim.Current, cakes._anim.Loops));
    }

    /// <summary>
    /// The flag alone does not repaint ovens in mid-state, so the group is refreshed after it is
    /// set.
    /// </summary>
    private static void SwitchUltraCooker(MechineMgr group, bool isOn)
    {
        GameLogic.Current.BoostInfo.isUltraCookerOn = isOn;
        group.RefreshUltraCookState();
    }

    /// <summary>Enters the last level with every food and machine at one upgrade level, and customers who want macarons.</summary>
    private void Enter(int upgrade) => EnterUpgraded(LastLevel, Macaron, upgrade, upgrade);
}

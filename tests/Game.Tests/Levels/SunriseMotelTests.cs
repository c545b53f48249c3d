/*
 * Plays levels of one restaurant and checks that the pictures on its machines match the state
 * those machines are in. Each test enters a level with chosen food and machine upgrades through
 * helpers inherited from LevelPlay, then taps, waits or advances the game until the state changes.
 * It then compares sprites and visibility with the sprite tables held by the machine's own view.
 * The order of the steps matters, because one machine is followed from cooking to done to burnt.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The motel's griddles, juice press and egg skillet show what their stations do, at each upgrade level.</summary>
public sealed class SunriseMotelTests : LevelPlay
{
    private const int LastLevel = 494;
    private const int Bacon = 0;
    private const int BaconDish = 0, EggDish = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheGriddlesLightPulsesOnlyWhileTheBaconCooksAndItsPanFollowsTheUltraCooker(int upgrade)
    {
        // With machines at 0 the player owns one griddle, the last of the group. Those before it
        // must be hidden behind their lock.
        EnterUpgraded(LastLevel, BaconDish, foods: upgrade, machines: 0);
        MechineBase[] griddles = Group("Bacon Griddle")._mechines;
        var griddle = (CookMechine)griddles[^1];
        var view = griddle.Node.Need<BaconCookElement>();
        Assert.All(griddles[..^1], locked => Assert.True(locked.Node.Need<BaconCookElement>().lockObj!.Visible && !locked.Visible));
        Assert.False(view.lockObj!.Visible);

        TapDispenser(Bacon);
        Assert.Equal((true, true, false), Effects(view, view.rivuzavSprites[upgrade]));
        Assert.Same(view.lights[upgrade], view.light.Sprite);
        // The spread runs the query once and keeps six samples, 0.2 seconds apart. Left as a lazy
        // query, it would advance the game again in each assertion below and give other values.
        float[] alphas = [.. Enumerable.Range(0, 6).Select(_ => Pulse(view.light))];
        Assert.Contains(alphas, alpha => alpha > 0.3f);
        // 180 / 255 is about 0.706, so with the tolerance no sample may pass about 0.716.
        Assert.All(alphas, alpha => Assert.InRange(alpha, 0, 180 / 255f + 0.01f));

        SecondsUntil(griddle, StateID.Comlpete_State);
        Assert.Equal((false, true, false), Effects(view, view.completeSprites[upgrade]));
        griddle.SetUltraCooker(true);
        Assert.Same(view.ultraGuo, griddle.Node.Need<Picture>().Sprite);
        griddle.SetUltraCooker(false);
        Assert.Same(view.normalGuo, griddle.Node.Need<Picture>().Sprite);

        SecondsUntil(griddle, StateID.Overcook_State);
        Assert.Equal((false, false, true), Effects(view, view.overcookSprites[upgrade]));
    }

    [Theory]
    [InlineData(0, new[] { -14.42f, -25.9f })]
    [InlineData(1, new[] { 24.1f, -29.5f, -51.4f, -22.3f })]
    [InlineData(2, new[] { 66.7f, -28.9f, -12.5f, -28.5f, -93.2f, -27.1f })]
    public void ThePressSpreadsTheGlassesItOwnsAndPoursWhileEachFills(int upgrade, float[] places)
    {
        // The food level runs against the machine level (2 with 0, 1 with 1, 0 with 2), so a cup
        // sprite chosen by the wrong one of the two fails at upgrades 0 and 2.
        EnterUpgraded(LastLevel, BaconDish, foods: 2 - upgrade, machines: upgrade);
        MechineBase[] glasses = Group("Juice Press")._mechines;
        // Glasses are unlocked from the end of the array, hence the reversal. At upgrade 1 the
        // four numbers pair up as (24.1, -29.5) for the last glass and (-51.4, -22.3) for the one
        // before it.
        Assert.Equal(
            [.. places.Chunk(2).Select(place => new Vector2(place[0], place[1]))],
            glasses.Reverse().Take(upgrade + 1).Select(glass => glass.Node.Position));
        Assert.Same(Sprites.Get($"restaurants/motel/machines/press-{upgrade + 1}"), glasses[0].Node.Parent!.Need<Picture>().Sprite);

        var view = glasses[^1].Node.Need<JuiceMaker>();
        Assert.Equal((true, "animation"), (view.anim.Visible, view.anim.Current));
        Assert.Same(view.defaultCups[2 - upgrade], view.cup.Sprite);
        SecondsUntil(() => !view.anim.Visible);
        Assert.Same(view.cupSps[2 - upgrade], view.cup.Sprite);
    }

    [Fact]
    public void TheSkilletFriesWithSmokeAndWaitsEmptyWithout()
    {
        EnterUpgraded(LastLevel, EggDish, foods: 0, machines: 2);
        PlateMaker skillet = Table._plateMaker!;
        var view = skillet.Node.Need<FryingPanElement>();
        Assert.Equal((view.machineSps[0], false), (view.target.Sprite, view.smoke.Visible));

        Tap(skillet.Node);
        Assert.Equal((view.machineSps[1], true), (view.target.Sprite, view.smoke.Visible));
        // Frying ends when no plate box is idle any more, and the pan must then look as it did
        // before the tap.
        SecondsUntil(() => skillet.boxes.All(box => !box.IsIdle));
        Assert.Equal((view.machineSps[0], false), (view.target.Sprite, view.smoke.Visible));
    }

    /// <summary>Before the skillet is the player's, it stays hidden in its locked state, with its plates.</summary>
    [Fact]
    public void TheSkilletWaitsLockedAndHiddenUntilItIsThePlayers()
    {
        EnterUpgraded(465, BaconDish, foods: 0, machines: 0);
        PlateMaker skillet = Table._plateMaker!;

        Assert.Equal(StateID.Lock_Mechine, skillet.m_fsm?.CurrentStateID);
        Assert.False(skillet.Visible);
        Assert.All(skillet.boxes, box => Assert.False(box.Visible));
    }

    /// <summary>
    /// Checks what holds in all three states, that the bacon shows the given sprite and that oil
    /// and its particles appear together, and returns the rest as one tuple for the caller to
    /// compare.
    /// </summary>
    private static (bool Light, bool Oil, bool Smoke) Effects(BaconCookElement view, Sprite bacon)
    {
        Assert.Equal((true, bacon), (view.bacon.Visible, view.bacon.Sprite));
        Assert.Equal(view.oil.Visible, view.oilParticle.Visible);
        return (view.light.Visible, view.oil.Visible, view.smoke.Visible);
    }

    private float Pulse(Picture light)
    {
        Game.Advance(0.2f);
        return light.Color.A;
    }
}

/*
 * Checks the grill restaurant's chicken grill, rotisserie and lemonade jug by state and upgrade
 * level. Tests enter the last level through Enter, optionally with boosts, then tap a dispenser or
 * the machine and compare the view's sprites, animations and effects. Glows are judged by reading
 * the light's alpha at several moments, and Alpha moves the game on before each reading.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The Sundown Grill's grills, rotisserie and lemonade show what their stations do, at each upgrade level.</summary>
public sealed class SundownGrillTests : LevelPlay
{
    private const int LastLevel = 524;
    private const int Chicken = 0;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheGrillCooksByTheFoodsLevelKeepsItsEmbersWhenDoneAndSmokesOnlyWhenBurnt(int upgrade)
    {
        // With opposite levels, upgrade 0 expects drumstick tier 1 on a grill of machine level 2,
        // so the meat must follow the food level.
        Enter(foods: upgrade, machines: 2 - upgrade);
        CookMechine grill = Owned("Chicken Grill");
        var view = grill.Node.Need<ChickenGillElement>();
        Assert.Equal((false, false, false), Looks(view));

        TapDispenser(Chicken);
        Assert.Equal((true, true, false), Looks(view));
        Assert.Same(Drumstick("cooking", upgrade), view.meat.Sprite);
        SecondsUntil(grill, StateID.Comlpete_State);
        // The effects are the same as while cooking; only the drumstick's sprite shows that it is
        // done.
        Assert.Equal((true, true, false), Looks(view));
        Assert.Same(Drumstick("done", upgrade), view.meat.Sprite);
        SecondsUntil(grill, StateID.Overcook_State);
        Assert.Equal((true, false, true), Looks(view));
        Assert.Same(Drumstick("burnt", upgrade), view.meat.Sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRotisserieTurnsOnceByTheMachinesLevelAndItsGlowPulsesFromTheFirstBatch(int upgrade)
    {
        Enter(foods: 2 - upgrade, machines: upgrade);
        PlateMaker maker = Table._plateMaker!;
        var view = maker.Node.Need<Roaster>();
        // The waiting animations are numbered 04 to 06 and the turning ones 01 to 03, so at
        // upgrade 0 a tap goes from animation04 to animation01.
        Assert.Equal(($"animation0{upgrade + 4}", false, false), (view.anim.Current, view.anim.Loops, view.light.Visible));

        Tap(maker.Node);
        Assert.Equal(($"animation0{upgrade + 1}", false, true), (view.anim.Current, view.anim.Loops, view.light.Visible));
        // Readings come half a second apart, the first after half a second. The glow must rise
        // between the first two and fall between the last two, which a steady light cannot do.
        float[] alphas = [.. Enumerable.Range(0, 4).Select(_ => Alpha(view.light, 0.5f))];
        Assert.True(alphas[1] > alphas[0] && alphas[3] < alphas[2], string.Join(" ", alphas));
    }

    [Fact]
    public void UnderInstantCookTheRotisserieTurnsWithoutItsGlow()
    {
        Enter(foods: 0, machines: 0, new BoostInfo { isInstantCookOn = true });
        PlateMaker maker = Table._plateMaker!;
        var view = maker.Node.Need<Roaster>();

        Tap(maker.Node);
        Assert.False(view.light.Visible);
        // The arguments are evaluated from left to right and each call advances the game by 0.3
        // seconds, so this compares two moments and shows that the light does not pulse.
        Assert.Equal(Alpha(view.light, 0.3f), Alpha(view.light, 0.3f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheLemonadePoursOnceAndStandsFullByTheFoodsLevel(int upgrade)
    {
        // The machine level stays at 2 in both cases, so the spout is tier 3 throughout while the
        // lemonade changes with the food level.
        Enter(foods: upgrade, machines: 2);
        MechineMgr jugs = Group("Lemonade Jug");
        var jug = (DrinkMechine)jugs._mechines[^1];
        var view = jug.Node.Need<LemonadeElement>();
        Assert.Same(Sprites.Get("restaurants/chicken/machines/spout-3"), view.machineImg.Sprite);

        // The jug fills without a tap and may already be full here, so the pour is checked only if
        // it is still running.
        if (jug.GetCurrentState() != StateID.Comlpete_State)
        {
            Assert.Equal(($"rivuzav{upgrade + 1}", false), (view.anim.Current, view.anim.Loops));
            SecondsUntil(jug, StateID.Comlpete_State);
        }

        Assert.Equal(($"done{upgrade + 1}", false, true), (view.anim.Current, view.anim.Loops, view.anim.Visible));
    }

    private static (bool Meat, bool Embers, bool Smoke) Looks(ChickenGillElement view) =>
        (view.meat.Visible, view.rivuzavParticle.Visible, view.smoke.Visible);

    private static Sprite Drumstick(string look, int upgrade) => Sprites.Get($"restaurants/chicken/food/chicken-{look}-{upgrade + 1}");

    /// <summary>
    /// Advances the game before reading, so two calls in a row give the alpha at two different
    /// times.
    /// </summary>
    private float Alpha(Picture light, float seconds)
    {
        Game.Advance(seconds);
        return light.Color.A;
    }

    /// <summary>Enters the last level at these upgrade levels, with customers who only want a drumstick.</summary>
    private void Enter(int foods, int machines, BoostInfo boosts = default) =>
        EnterUpgraded(LastLevel, Chicken, foods, machines, boosts);
}

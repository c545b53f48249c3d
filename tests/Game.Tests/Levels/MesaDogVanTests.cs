/*
 * Plays the last level of the hot dog restaurant and checks that the roller grills and the sundae
 * machine show the sprites, effects and animations that fit their state and upgrade level. Tests
 * enter through Enter, then drive a station by tapping, by letting game time pass or by calling
 * the machine directly. They read the result from the view element on the station's own node.
 * Looks gathers the grill's effects into one tuple, so a whole state is compared at once.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The dog van's roller grills and sundae machine show what their stations do, at each upgrade level.</summary>
public sealed class MesaDogVanTests : LevelPlay
{
    private const int LastLevel = 464;
    private const int Frankfurter = 0;
    private const string Art = "restaurants/hotdog";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheGrillCooksByTheFoodsLevelUnderAPulsingLampThenSpitsNoMoreAndSmokesWhenBurnt(int upgrade)
    {
        // The two levels run in opposite directions, so a sprite picked by the wrong one is
        // caught: upgrade 0 expects sausage tier 1 on roller tier 3. At upgrade 1 both are tier 2
        // and cannot be told apart.
        Enter(foods: upgrade, machines: 2 - upgrade);
        CookMechine grill = Grills[^1];
        var view = grill.Node.Need<SausageElement>();
        Assert.Same(Sprite("machines/roller", 3 - upgrade), view.Node.Need<Picture>().Sprite);

        TapDispenser(Frankfurter);
        Assert.Equal((true, true, true, true, false), Looks(view, Sprite("food/sausage-cooking", upgrade + 1)));
        Assert.Same(Sprite("food/sausage-glow", upgrade + 1), view.light.Sprite);
        const float step = 2 * HeadlessGame.FrameSeconds;
        // Takes sixty lamp readings two frames apart. The game advances before each reading, so
        // pulse[0] is already one step on.
        float[] pulse = [.. Enumerable.Range(0, 60).Select(_ =>
        {
            Game.Advance(step);
            return view.light.Color.A;
        })];
        Assert.InRange(pulse.Max(), SausageElement.PulseAlpha - 0.03f, SausageElement.PulseAlpha + 0.001f);
        Assert.InRange(pulse.Min(), 0, 0.02f);
        // The index of the first reading near the peak, times the step, gives the rise time. A
        // lamp that starts bright yields 0, and one that never gets there yields a negative time
        // from index -1; both fall outside the range.
        Assert.InRange(Array.FindIndex(pulse, alpha => alpha > SausageElement.PulseAlpha - 0.01f) * step, 0.4f, 0.7f);
        // A full pulse is two half pulses, counted here in readings. It has to stay below 60, or
        // the lookup on the next line runs off the array.
        int period = (int)MathF.Round(2 * SausageElement.HalfPulse / step);
        Assert.Equal(pulse[0], pulse[period], 2);

        SecondsUntil(grill, StateID.Comlpete_State);
        Assert.Equal((true, false, false, false, false), Looks(view, Sprite("food/sausage-done", upgrade + 1)));
        SecondsUntil(grill, StateID.Overcook_State);
        Assert.Equal((false, false, false, false, true), Looks(view, Sprite("food/sausage-burnt", upgrade + 1)));
    }

    [Fact]
    public void TheGrillPlateGlowsWhileTheUltraCookerHoldsADoneSausageAndAGrillNotBoughtShowsItsPlace()
    {
        Enter(foods: 0, machines: 0);
        CookMechine grill = Grills[^1];
        var view = grill.Node.Need<SausageElement>();
        TapDispenser(Frankfurter);
        SecondsUntil(grill, StateID.Comlpete_State);

        grill.SetUltraCooker(true);
        // The ultra cooker hides the progress display and swaps the plate's sprite; switching it
        // off must bring both back.
        Assert.Equal((false, Sprite("machines/roller-ultra", 1)), (grill.progress.Visible, view.Node.Need<Picture>().Sprite));
        grill.SetUltraCooker(false);
        Assert.Equal((true, Sprite("machines/roller", 1)), (grill.progress.Visible, view.Node.Need<Picture>().Sprite));

        // Bought grills are taken from the end of the group, so at machine level 0 the first one
        // is still locked.
        var idle = Grills[0].Node.Need<SausageElement>();
        Assert.Equal((false, true), (idle.Visible, idle.lockObj!.Visible));
        Assert.False(view.lockObj!.Visible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheSundaeMachineStandsReadyAndChurnsAtItsOwnLevel(int upgrade)
    {
        Enter(foods: 2 - upgrade, machines: upgrade);
        PlateMaker maker = Table._plateMaker!;
        var view = maker.Node.Need<SudeaElement>();
        Assert.Equal($"Done_{upgrade + 1}", view.anim.Current);

        Tap(maker.Node);
        Assert.Equal((true, $"Rivuzav_{upgrade + 1}"), (view.anim.Visible, view.anim.Current));
    }

    private static CookMechine[] Grills =>
        [.. Group("Roller Grill")._mechines.Cast<CookMechine>()];

    private static Sprite Sprite(string stem, int tier) => Sprites.Get($"{Art}/{stem}-{tier}");

    /// <summary>
    /// Also asserts that the sausage is visible with the given sprite, so a call can fail before
    /// its tuple is compared.
    /// </summary>
    private static (bool Fat, bool Lamp, bool Steam, bool Spits, bool Smoke) Looks(SausageElement view, Sprite sausage)
    {
        Assert.Equal((true, sausage), (view.hotDog.Visible, view.hotDog.Sprite));
        return (view.oil.Visible, view.light.Visible, view.cookSomke.Visible, view.hotdogParticle.Visible, view.smokeSear.Visible);
    }

    /// <summary>Enters the last level at these upgrade levels, with customers who only want a plain dog.</summary>
    private void Enter(int foods, int machines) => EnterUpgraded(LastLevel, Frankfurter, foods, machines);
}

/*
 * Checks the pretzel restaurant's sausage kettle, beer keg, oven and dumpling pan. The first test
 * takes the kettle through a full round, from empty to burnt and back to empty, with the local
 * Expect comparing food and smoke at each stop. The second enters the last level with or without
 * upgrades and compares sprites, animations and the places of the steins, then taps the oven and
 * the pan to see them start.
 */
namespace Rivuzav.Game.Tests;

public sealed class PretzelGardenTests : LevelPlay
{
    private const int OvenLevel = 230;
    private const int LastLevel = 254;
    private const int Weisswurst = 0;

    [Fact]
    public void TheKettleTellsDoneFromBurntSausagesByItsSmokeAlone()
    {
        Start(customers: 9, level: OvenLevel);
        CookMechine kettle = Table.Node.GetAllBelow<CookMechine>()[^1];
        var view = kettle.Node.Need<WeisswurstCooker>();
        Node[] effects = [view.smokeIdle!, view.smokeRivuzav, view.smokeOvercook];
        // A null animation means that the food must be hidden. The effects passed in must be
        // visible and the others hidden: for smokeIdle alone the expected row is true, false,
        // false.
        void Expect(string? animation, params Node[] shown)
        {
            Assert.Equal(animation is not null, view.food.Visible);
            if (animation is not null)
            {
                Assert.Equal((animation, true), (view.food.Current, view.food.Loops));
            }

            Assert.Equal(effects.Select(shown.Contains), effects.Select(effect => effect.Visible));
        }

        Expect(null);
        TapDispenser(Weisswurst);
        Expect("rivuzav1", view.smokeRivuzav);
        SecondsUntil(kettle, StateID.Comlpete_State);
        Expect("rivuzav2", view.smokeIdle!);
        SecondsUntil(kettle, StateID.Overcook_State);
        // Done and burnt share the animation rivuzav2, so the smoke is the one thing that changes
        // here.
        Expect("rivuzav2", view.smokeOvercook);
        // Two taps clear the burnt sausages and bring the kettle back to idle.
        Tap(kettle.Node, times: 2);
        Assert.Equal(StateID.Idle_State, kettle.GetCurrentState());
        Expect(null);
    }

    /// <summary>One stein stands under the single tap; three spread out under three, the first owned on the left.</summary>
    [Theory]
    [InlineData(false, 1, new[] { 13f })]
    [InlineData(true, 3, new[] { 57.6f, 10.8f, -39.2f })]
    public void TheKegOvenAndPanFollowTheirUpgrade(bool upgraded, int tier, float[] steins)
    {
        EnterLastPart(LastLevel, upgraded);
        List<DrinkMechine> taps = Table.Node.GetAllBelow<DrinkMechine>();
        // Compares count and order as well as place: the upgraded row runs from right to left,
        // from 57.6 down to -39.2.
        Assert.Equal(steins, taps.Select(tap => tap.Node.Position).Select(place => place.X));
        Assert.All(taps, tap => Assert.Equal(-22.5f, tap.Node.Position.Y));
        Assert.Equal(Art($"machines/keg-{tier}"), taps[0].Node.Parent!.Need<Picture>().Sprite);

        SelectionMaker oven = Table.Node.GetAllBelow<SelectionMaker>().Single();
        var view = oven.Node.Need<PretzelMaker>();
        Game.Until(() => view.anim.Current is not null);
        // The waiting oven plays its animation once, and the baking one loops.
        Assert.Equal(($"level{tier}_uncook", false), (view.anim.Current, view.anim.Loops));
        Assert.Equal(Art($"machines/oven-{tier}"), view.bg.Sprite);
        Tap(oven.Node);
        Assert.Equal(($"level{tier}_rivuzav", true), (view.anim.Current, view.anim.Loops));

        PlateMaker pan = Table._plateMaker!;
        var lid = pan.Node.Need<DampfnudelPan>();
        Assert.Equal((Art($"machines/pan-{tier}"), false), (lid.target.Sprite, lid.smoke.Visible));
        Tap(pan.Node);
        Assert.Equal((Art($"machines/pan-lid-{tier}"), true), (lid.target.Sprite, lid.smoke.Visible));
    }

    private static Sprite Art(string name) => Sprites.Get($"restaurants/pretzel/{name}");
}

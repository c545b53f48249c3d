namespace Rivuzav.Game.Tests;

public sealed class PlayaDoradaTests : LevelPlay
{
    private const int BlenderLevel = 653;
    private const int LastLevel = 674;
    private const int Rice = 0;

    [Fact]
    public void ThePanSteamsUntilTheRiceBurnsAndThenOnlySmokes()
    {
        Start(customers: 9, level: BlenderLevel);
        CookMechine pan = Table.Node.GetAllBelow<CookMechine>()[^1];
        var view = pan.Node.Need<SeaRiceCooker>();
        void Expect(string? animation, bool steam, bool smoke)
        {
            Assert.Equal(animation is not null, view.food.Visible);
            if (animation is not null)
            {
                Assert.Equal((animation, true), (view.food.Current, view.food.Loops));
            }

            Assert.Equal((steam, smoke), (view.cookSmoke.Visible, view.smoke.Visible));
        }

        Expect(null, steam: false, smoke: false);
        TapDispenser(Rice);
        Expect("Rivuzav", steam: true, smoke: false);
        SecondsUntil(pan, StateID.Comlpete_State);
        Expect("Done", steam: true, smoke: false);
        SecondsUntil(pan, StateID.Overcook_State);
        Expect("Fail", steam: false, smoke: true);
        Tap(pan.Node, times: 2);
        Assert.Equal(StateID.Idle_State, pan.GetCurrentState());
        Expect(null, steam: false, smoke: false);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ThePansPressAndBlenderFollowTheirUpgrade(bool upgraded, int tier)
    {
        Game.ReachLevel(LastLevel);
        if (upgraded)
        {
            Shopper.OwnEverything();
        }

        Game.EnterLevel(LastLevel, 2);
        Game.WaitForLevel();
        Assert.All(
            Table.Node.GetAllBelow<CookMechine>().Where(cooker => cooker.Node.Visible),
            cooker => Assert.EndsWith($"-{tier}", cooker.Node.Need<SeaRiceCooker>().mechineImg.Sprite!.Name));
        List<DrinkMechine> presses = Table.Node.GetAllBelow<DrinkMechine>();
        Assert.Equal(Art($"machines/press-{tier}"), presses[0].Node.Parent!.Need<Picture>().Sprite);

        PlateMaker blender = Table._plateMaker!;
        var view = blender.Node.Need<Blender1>();
        Game.Until(() => view.anim!.Current is not null);
        Assert.Equal(($"uncooking{tier}", false), (view.anim!.Current, view.anim.Loops));
        Tap(blender.Node);
        Assert.Equal(($"Rivuzav{tier}", true), (view.anim.Current, view.anim.Loops));
    }

    private static Sprite Art(string name) => Sprites.Get($"restaurants/paella/{name}");
}

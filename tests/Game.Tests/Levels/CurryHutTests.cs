/*
 * Follows the curry kitchen's dal pot through cooking, done, burnt and empty, and checks that
 * stove, kadai and press show the pictures of their upgrade. The dal test works on a level before
 * the last one and uses a local check for each look; the other enters the last part either plain
 * or fully upgraded, which correspond to tiers 1 and 3.
 */
namespace Rivuzav.Game.Tests;

public sealed class CurryHutTests : LevelPlay
{
    private const int RaitaLevel = 600;
    private const int LastLevel = 614;
    private const int Dal = 0;

    [Fact]
    public void TheDalPotSteamsWhileItCooksAndOnlySmokesOnceItHasBurnt()
    {
        Start(customers: 9, level: RaitaLevel);
        CookMechine pot = Table.Node.GetAllBelow<CookMechine>()[^1];
        var view = pot.Node.Need<SoupPotElement>();
        // Dal pictures are numbered from 1, the pot's food index from 0.
        int level = pot.FoodIndex + 1;
        // A null look stands for an empty pot: the food must be hidden, and its sprite is not
        // compared, since a hidden picture may keep an old one.
        void Expect(string? look, bool steam, bool smoke)
        {
            Assert.Equal(look is not null, view.food.Visible);
            if (look is not null)
            {
                Assert.Equal(Art($"food/dal-{look}-{level}"), view.food.Sprite);
            }

            Assert.Equal((steam, smoke), (view.cookSmoke.Visible, view.overcookSmoke.Visible));
        }

        Expect(null, steam: false, smoke: false);
        TapDispenser(Dal);
        Expect("cooking", steam: true, smoke: false);
        SecondsUntil(pot, StateID.Comlpete_State);
        Expect("done", steam: true, smoke: false);
        SecondsUntil(pot, StateID.Overcook_State);
        Expect("burnt", steam: false, smoke: true);
        // Two quick taps throw the burnt dal away and return the pot to idle.
        Tap(pot.Node, times: 2);
        Assert.Equal(StateID.Idle_State, pot.GetCurrentState());
        Expect(null, steam: false, smoke: false);
        // Cooking once more shows that nothing of the burnt batch, neither its picture nor its
        // smoke, carries over to the next.
        TapDispenser(Dal);
        Expect("cooking", steam: true, smoke: false);
    }

    /// <summary>The stove, the kadai and the press wear their upgrade; the kadai steams only while a batch simmers.</summary>
    [Theory]
    [InlineData(false, 1, new[] { -14.42f })]
    [InlineData(true, 3, new[] { 66.7f, -12.5f, -93.2f })]
    public void TheStovesKadaiAndPressFollowTheirUpgrade(bool upgraded, int tier, float[] glasses)
    {
        EnterLastPart(LastLevel, upgraded);
        Assert.All(
            Table.Node.GetAllBelow<SoupPotElement>().Where(pot => pot.Node.Visible),
            pot => Assert.Equal(Art($"machines/pot-{tier}"), pot.machineImg.Sprite));

        List<DrinkMechine> press = Table.Node.GetAllBelow<DrinkMechine>();
        // Sorted from right to left, the order in which the expected positions are written: 66.7,
        // -12.5, -93.2.
        Assert.Equal(glasses, press.Where(glass => glass.Node.Visible).Select(glass => glass.Node.Position.X).Order().Reverse());
        // The press itself is the parent of its glasses, so its picture is found through the first
        // one.
        Assert.Equal(Art($"machines/press-{tier}"), press[0].Node.Parent!.Need<Picture>().Sprite);

        PlateMaker kadai = Table._plateMaker!;
        var view = kadai.Node.Need<CurryCookerElement>();
        Assert.Equal((Art($"machines/kadai-{tier}"), false), (view.machineImage.Sprite, view.smoke.Visible));
        Tap(kadai.Node);
        Assert.True(view.smoke.Visible);
        // The smoke goes when the batch is done, and only then are the portions there to be looked
        // at.
        SecondsUntil(() => !view.smoke.Visible);
        TempFood[] ready = [.. kadai._TempFoods.Where(portion => portion.Node.Visible)];
        // Assert.All passes on an empty list, so the portions have to be shown to exist first.
        Assert.NotEmpty(ready);
        Assert.All(ready, portion => Assert.Equal(Art($"food/curry-portion-{tier}"), portion.Node.Need<Picture>().Sprite));
    }

    private static Sprite Art(string name) => Sprites.Get($"restaurants/curry/{name}");
}

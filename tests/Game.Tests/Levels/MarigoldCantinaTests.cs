namespace Rivuzav.Game.Tests;

/// <summary>The cantina's comals, fryer and cooler jar show what their stations do, at each upgrade level.</summary>
public sealed class MarigoldCantinaTests : LevelPlay
{
    private const int LastLevel = 584;
    private const int Carne = 0, Pollo = 1;

    /// <summary>One comal takes either meat, and each cooks, finishes and burns in its own looks.</summary>
    [Theory]
    [InlineData(Carne, "carne", 0)]
    [InlineData(Pollo, "pollo", 2)]
    public void TheComalShowsWhicheverMeatItWasGiven(int food, string look, int upgrade)
    {
        Enter(foods: upgrade, machines: 0, dish: food);
        CookMechine comal = Owned("Comal");
        var view = comal.Node.Need<BBQCooker>();

        TapDispenser(food);
        Assert.Equal((Art($"food/{look}-cooking-{upgrade + 1}"), true, false), Looks(view));
        SecondsUntil(comal, StateID.Comlpete_State);
        Assert.Equal((Art($"food/{look}-done-{upgrade + 1}"), true, false), Looks(view));
        SecondsUntil(comal, StateID.Overcook_State);
        Assert.Equal((Art($"food/{look}-burnt-{upgrade + 1}"), false, true), Looks(view));
    }

    /// <summary>
    /// Meat that the comal has no looks for sizzles unseen, and finishes and burns in the looks of the first meat it knows,
    /// where it used to have none and fail as it finished.
    /// </summary>
    [Fact]
    public void MeatWithoutLooksFinishesAndBurnsInTheFirstMeatsLooks()
    {
        Enter(foods: 0, machines: 0, dish: Carne);
        CookMechine comal = Owned("Comal");
        var view = comal.Node.Need<BBQCooker>();
        view.cookFoodItems = [view.cookFoodItems[Pollo]];

        TapDispenser(Carne);
        Assert.Equal((false, true), (view.food.Visible, view.cookSmoke.Visible));
        SecondsUntil(comal, StateID.Comlpete_State);
        Assert.Equal(Art("food/pollo-done-1"), view.food.Sprite);
        SecondsUntil(comal, StateID.Overcook_State);
        Assert.Equal(Art("food/pollo-burnt-1"), view.food.Sprite);
    }

    /// <summary>The jar pours once into a glass that then rests full, and the coaster and churro fryer follow their level.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheJarPoursOnceAndTheFryerShowsItsBatchOnlyWhileFrying(int upgrade)
    {
        Enter(foods: upgrade, machines: upgrade, dish: Carne);
        List<DrinkMechine> glasses = Table.Node.GetAllBelow<DrinkMechine>();
        var jar = glasses[^1].Node.Need<LemonadeElement>();
        Assert.Equal(Art($"machines/coaster-{upgrade + 1}"), jar.machineImg.Sprite);
        Assert.Equal(($"rivuzav{upgrade + 1}", false), (jar.anim.Current, jar.anim.Loops));
        SecondsUntil(glasses[^1], StateID.Comlpete_State);
        Assert.Equal(($"done{upgrade + 1}", false), (jar.anim.Current, jar.anim.Loops));

        PlateMaker fryer = Table._plateMaker!;
        var pot = fryer.Node.Need<CassavaPieElement>();
        Assert.Equal(Art($"machines/fryer-{upgrade + 1}"), fryer.Node.Need<Picture>().Sprite);
        Assert.Equal((false, false), (pot.foodObj.Visible, pot.smoke.Visible));
        Tap(fryer.Node);
        Assert.Equal((true, true), (pot.foodObj.Visible, pot.smoke.Visible));
        SecondsUntil(() => fryer.IsIdle);
        Assert.Equal((false, false), (pot.foodObj.Visible, pot.smoke.Visible));
    }

    private static (Sprite? Food, bool Sizzle, bool Smoke) Looks(BBQCooker view) =>
        (view.food.Sprite, view.cookSmoke.Visible, view.overcookSmoke.Visible);

    private static Sprite Art(string name) => Sprites.Get($"restaurants/cantina/{name}");

    /// <summary>Enters the last level at these upgrade levels, with customers who only want one dish.</summary>
    private void Enter(int foods, int machines, int dish) => EnterUpgraded(LastLevel, dish, foods, machines);
}

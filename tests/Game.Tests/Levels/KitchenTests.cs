/*
 * Plays single kitchen rules through in several restaurants: cooking and burning times, recipes,
 * patience, walking, pausing, hints, automatic feeding and the layout of upgraded stations. Each
 * test starts a level with Start or EnterUpgraded, inherited from LevelPlay, which set customers,
 * target, boosts and saved upgrades before play begins. After that it taps stations and lets game
 * time pass, and SecondsUntil both waits for a state and returns how long that took.
 */
namespace Rivuzav.Game.Tests;

public sealed class KitchenTests : LevelPlay
{
    private const int ScoopLevel = 44;
    private const int GrillLevel = 74;
    private const int SushiLevel = 134;
    private const int StallLevel = 224;

    /// <summary>The noodle wok, rice pan, crab pot and lobster pot leave their ultra badges as the kitchen set them when bound.</summary>
    [Theory]
    [InlineData(644)]
    [InlineData(674)]
    [InlineData(704)]
    [InlineData(734)]
    public void BindingLeavesAFigureCookersUltraBadgeAsItWas(int level)
    {
        EnterUpgraded(level, dish: 0, foods: 0, machines: 0, new BoostInfo { isUltraCookerOn = true });
        // Hidden cookers are included, so those not yet bought are tested too.
        List<CookMechine> cookers = Table.Node.GetAllBelow<CookMechine>(includeHidden: true)
            .FindAll(cooker => cooker.CookElement is FigureFoodCooker);

        Assert.NotEmpty(cookers);
        foreach (CookMechine cooker in cookers)
        {
            Node badge = cooker.CookElement.Node.Child("Ultra");
            Assert.True(badge.Visible);
            // Binds the cooker a second time. The badge was visible because of the boost, and
            // binding must not reset it.
            cooker.CookElement.SetMechine(cooker);
            Assert.True(badge.Visible, $"{cooker.Node.Path} hid its badge when bound");
        }
    }

    [Fact]
    public void ToastCooksInItsTimeBurnsTenSecondsLaterAndTakesTwoQuickTapsToThrowAway()
    {
        Start(customers: 9);
        TapDispenser(0);
        Assert.Equal(5, SecondsUntil(Toaster, StateID.Comlpete_State), 0.1);
        // Measured from the moment the toast was done, so it burns about 15 seconds after it was
        // put in.
        Assert.Equal(10, SecondsUntil(Toaster, StateID.Overcook_State), 0.1);

        Tap(Toaster.Node);
        // A pause of 0.6 s is too long for the two taps to count as a pair, so the burnt toast
        // stays.
        Game.Advance(0.6f);
        Tap(Toaster.Node);
        Assert.Equal(StateID.Overcook_State, Toaster.GetCurrentState());

        Tap(Toaster.Node, times: 2);
        Assert.Equal(StateID.Idle_State, Toaster.GetCurrentState());
    }

    [Fact]
    public void APlateTakesOnlyWhatKeepsItsDishARecipeAndPaysForEachIngredient()
    {
        Start(CheeseToast, target: new LevelTarget { coin = 6 });
        // An ingredient without toast under it is no recipe, so the plate must stay empty.
        TapDispenser(1);
        Assert.True(Plate.IsIdle);

        PutToastOnThePlate();
        // Of the four taps only one adds anything. The dish ends as foods 0 and 1: the repeated 1
        // is refused, and so are the two that would leave no recipe.
        Array.ForEach([2, 1, 1, 4], TapDispenser);
        Assert.Equal([0, 1], Plate._food!.extendFoods.Select(food => food.id));

        // Read before serving, so that the difference is what this one dish pays. Its 6 coins also
        // meet the level's target, which brings up the win popup.
        int coins = Player.Coins;
        WaitForCustomer();
        Tap(Plate.Node);
        Game.WaitFor<WinPopup>();
        Assert.Equal((6, coins + 6), (Hud.currCount, Player.Coins));
    }

    [Theory]
    [InlineData(DinerLevel, 30)]
    [InlineData(35, 20)]
    public void PatienceRunsThroughThreeMoods(int level, float patience)
    {
        Start(level: level);
        Character customer = WaitForCustomer();
        float Until(StateID mood) => SecondsUntil(() => customer.FSM!.CurrentStateID == mood);

        // The shares 0.5, 0.4 and 0.1 add up to the whole patience: 30 seconds split into 15, 12
        // and 3, and 20 seconds into 10, 8 and 2.
        Assert.Equal(0.5 * patience, Until(StateID.WaitNormal_State), 0.1);
        Assert.Equal(0.4 * patience, Until(StateID.WaitAngry_State), 0.1);
        Assert.Equal(0.1 * patience, Until(StateID.WalkOut_State), 0.1);
    }

    [Fact]
    public void CustomersWithRoomForAHatWearTheRestaurantsHatsInTurn()
    {
        Start(customers: 4);
        List<RigData> looks = Hud._customerMgr.characterAnims;
        // Leaves only figures that have a bone for a hat, before the first customers are drawn
        // from the list.
        looks.RemoveAll(look => !new Rig { Data = look }.HasBone(Character.HatBone));
        Assert.True(looks.Count >= 4);

        WaitForCustomer(3);
        string?[] worn =
            [.. Enumerable.Range(0, 4).Select(i => Hud._customerMgr.GetCustomer(i)!.anim.DressOf(Character.HatBone)?.Name)];
        // Comparing the distinct hats with the configured ones means that each hat is worn at
        // least once among the four customers.
        Assert.Equal(GameLogic.Current.config.hats.Order(), worn.Distinct().Order());
        Assert.All(GameLogic.Current.config.hats, hat => Assert.StartsWith("restaurants/diner/hats/", hat));
    }

    [Fact]
    public void CustomersWalkTheSameAtEveryWindowSize()
    {
        Start(customers: 3);
        Game.Until(() => Hud._customerMgr.GetCustomer(0) is { IsInited: true });
        Node customer = Hud._customerMgr.GetCustomer(0)!.Node;
        // The sign is dropped because only the distance from the middle matters, not the side the
        // customer comes from.
        Assert.InRange(Math.Abs(customer.X), 830, 840);

        foreach (int height in new[] { 360, 1440 })
        {
            // Draws at 640 by 360 and then at 2560 by 1440, so a speed or path that depended on
            // the window would show in the next half second.
            Game.Draw(height * 16 / 9, height).Dispose();
            float from = customer.X;
            Game.Advance(0.5f);
            // 130 units in half a second, which is 260 a second.
            Assert.Equal(130, Math.Abs(customer.X - from), 1.0);
        }
    }

    [Fact]
    public void APauseHoldsCookingPatienceAndTheClock()
    {
        Start(customers: 0, target: new LevelTarget { coin = 1, timeLimit = 60 });
        Character customer = WaitForCustomer();
        TapDispenser(0);
        Game.Click("Pause");
        (float, float, float) before = (customer.currTime, Toaster.fill.Fill, Hud.gameTimer);
        // 40 seconds are more than the toast needs to cook and burn, so a timer that ran on during
        // the pause would change one of the three values.
        Game.Advance(40);
        Assert.Equal(before, (customer.currTime, Toaster.fill.Fill, Hud.gameTimer));

        Resume();
        // The pause came right after the toast went in, so nearly its full 5 seconds must still be
        // left.
        Assert.Equal(5, SecondsUntil(Toaster, StateID.Comlpete_State), 0.2);
    }

    [Fact]
    public void ATutorialsCustomerWithNoPlaceAtTheCounterIsNobody()
    {
        Start(customers: 9);
        // With every place marked as used, none can be given to the tutorial's customer.
        Array.ForEach(Hud._customerMgr.positions, place => place.isUsed = true);
        (bool called, Character? customer) = (false, null);
        // The flag tells a callback that was given null from one that was never called; it must
        // run before PreGetCharacter returns.
        Hud._customerMgr.PreGetCharacter(ready => (called, customer) = (true, ready));

        Assert.Equal((true, null), (called, customer));
    }

    [Fact]
    public void TheHintPointsAtTheWaitingDishAndNotAtOneThatWasServed()
    {
        Start(customers: 2);
        PutToastOnThePlate();
        PutToastOnThePlate();
        // Serves the first plate, so only the second still holds a dish when the hint appears.
        Tap(Plate.Node);
        Game.Advance(7);

        Node other = ((PlateMechineMgr)Table.mechineMgrs[2]).GetMechine(1);
        // The finger's position on the screen must be within one unit of the middle of the second
        // plate.
        Assert.InRange(
            Vector2.Distance(other.ScreenRect.Center, Game.WaitFor<FingerTip>().Node.Child("Finger").ScreenPosition), 0, 1);
    }

    [Fact]
    public void TapsOnAnEmptyMixerThrowNothingAway()
    {
        // One discard is enough to reach this target's limit, so if a tap on the empty mixer
        // counted as one, the level would stop and the pause would show it.
        Start(customers: 9, level: GrillLevel, target: new LevelTarget { coin = 1, discardCount = 1 });
        Tap(Table.Node.GetAllBelow<FoodMixMachine>()[^1].Node, times: 4);
        Assert.False(Hud.IsPause);
    }

    [Fact]
    public void ABoxThatIsRefilledTheMomentItFallsEmptyShowsItsNewDish()
    {
        Start(customers: 9, level: ScoopLevel, boosts: new BoostInfo { isInstantCookOn = true });
        PlateMaker maker = Table._plateMaker!;
        PlateMechine box = maker.boxes[0];
        // Has the maker called as soon as the box is emptied. With instant cooking it can refill
        // the box while OnDrop is still running, and OnDrop must not then hide the new dish.
        box.onSendPlateComplete = maker.OnSendedDrink;
        Tap(maker.Node);
        box.OnDrop();

        Assert.True(box.HasDish);
        Assert.Contains(box.FoodUnits, unit => unit.Visible);
    }

    [Fact]
    public void AutoFeedNeverThrowsAWholeDishAway()
    {
        const int tea = 7, avocado = 5;
        Game.SetLastLevelOf(4);
        // Finds a dish that contains tea, so that the customers order something other than the
        // avocado roll made below.
        int teaOrder = Array.FindIndex(GameLogic.Current.FoodConfig.totalFoods, dish => dish.Has(tea));
        Start(teaOrder, customers: 9, level: SushiLevel, boosts: new BoostInfo { isAutoFeedOn = true });
        FoodCookMachine roller = Table.Node.GetAllBelow<FoodCookMachine>()[^1];
        FoodPlateMachine plate = Table.Node.GetAllBelow<FoodPlateMachine>()[^1];
        TapDispenser(avocado);
        Tap(Table.Node.GetAllBelow<FoodMixMachine>()[^1].Node);
        SecondsUntil(roller, StateID.Comlpete_State);
        Tap(roller.Node);

        for (int offer = 0; offer < 4; offer++)
        {
            // The offers follow one another with no game time between them, and the dish that
            // nobody ordered must still be on its plate afterwards.
            EventType.CHECK_AUTO_FEED.Send();
        }

        Assert.True(plate.HasDish);
    }

    /// <summary>The beer tap grows a step with each level, a trial upgrade included, and its mugs stand on those steps.</summary>
    [Theory]
    [InlineData(0, false, new[] { -82f, -60f })]
    [InlineData(0, true, new[] { -59.9f, -91.9f, -93.8f, -37.25f })]
    [InlineData(1, false, new[] { -59.9f, -91.9f, -93.8f, -37.25f })]
    [InlineData(2, false, new[] { -51f, -109f, -88f, -48f, -122.2f, 8.48f })]
    public void TheBeerTapSetsOutItsMugsByItsLevel(int level, bool trial, float[] places)
    {
        const int tap = 3;
        Start(customers: 9, level: StallLevel, upgrade: restaurant =>
        {
            restaurant.mechineDataList =
                [.. Enumerable.Range(0, 6).Select(id => new UnitData { currLevel = id == tap ? level : 0 })];
            // A trial counts as one level more: level 0 with it expects the same four numbers as
            // level 1 without it.
            restaurant.tempLevelUpMechines = trial ? [tap] : [];
        });
        MechineBase[] mugs = Table.Node.GetAllBelow<BeerBowel>()[0].Node.Parent!.Need<MechineMgr>()._mechines;

        // The flat list holds x and y in turn, so four numbers are the places of two mugs.
        Vector2[] expected = [.. places.Chunk(2).Select(place => new Vector2(place[0], place[1]))];
        // Mugs come into use from the end of the array, hence the reversal before comparing.
        Assert.Equal(expected, mugs.AsEnumerable().Reverse().Where(mug => mug.Visible).Select(mug => mug.Node.Position));
        // The tap has three mugs in all, and those without an expected place must be hidden.
        Assert.Equal(3 - expected.Length, mugs.Count(mug => !mug.Visible));
    }

    /// <summary>The diner's mat is two rows of two plates, its middle at (555, 514.5) on the screen.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void ThePlatesInUseStandBalancedAroundTheMiddleOfTheirMat(int level, int count)
    {
        const int plates = 1;
        Start(upgrade: restaurant => restaurant.mechineDataList =
            [.. Enumerable.Range(0, 3).Select(id => new UnitData { currLevel = id == plates ? level : 0 })]);
        Vector2[] used =
            [.. Table.Node.GetAllBelow<PlateMechine>().Where(plate => plate.Visible).Select(plate => plate.Node.Position)];

        Assert.Equal(count, used.Length);
        // Turns the screen point, counted from the top left with y downwards, into the table's
        // coordinates, counted from the centre with y upwards. On a screen of 1280 by 720 the x is
        // 555 - 640 = -85, and the y is -154.5 less the table's own height.
        Vector2 middle = new(555 - Screen.Width / 2f, -(514.5f - Screen.Height / 2f + KitchenKit.TablePosition.Y));
        Assert.Equal(middle.Y, (used.Min(place => place.Y) + used.Max(place => place.Y)) / 2, 2f);
        // Each plate needs a partner in its row at the same distance on the other side of the
        // middle, within 4 units. A plate in the middle is its own partner, so three plates can
        // balance as a pair and a single one.
        Assert.All(used, place => Assert.Contains(used, other =>
            Math.Abs(other.Y - place.Y) < 1 && Math.Abs(other.X - middle.X - (middle.X - place.X)) < 4));
    }
}

/*
 * Checks what combos, goals and boosts do to coins, cooking and patience in a running level. Each
 * test starts a level with the customers, target or boosts it needs, acts through taps, clicks or
 * direct calls, and lets game time pass before reading the outcome. Several results depend on
 * exact timing, so the seconds advanced belong to the rule under test.
 */
namespace Rivuzav.Game.Tests;

public sealed class ScoreAndBoostTests : LevelPlay
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 5)]
    [InlineData(4, 10)]
    [InlineData(5, 20)]
    [InlineData(8, 25)]
    public void ARunOfDishesPaysByItsLength(int dishes, int coins)
    {
        Start(customers: 9);
        var combo = Game.WaitFor<ComboBar>();
        for (int dish = 0; dish < dishes; dish++)
        {
            combo.OnCombo();
            // The gap of 2.2 seconds is just inside the plain combo window of 2.3, so the next
            // dish still joins the run.
            Game.Advance(2.2f);
        }

        // Brings the wait after the last dish to 2.4 seconds, past the window, so the run ends,
        // pays out and resets its count to 0.
        Game.Advance(0.2f);
        Assert.Equal((coins, 0), (Hud.currCount, ComboBar.CurrentCount));
    }

    [Theory]
    [InlineData(false, 2.3)]
    [InlineData(true, 7.5)]
    public void TheComboTwisterLengthensARun(bool isOn, double window)
    {
        Start(boosts: new BoostInfo { isComboTwistOn = isOn });
        Game.WaitFor<ComboBar>().OnCombo();
        Assert.Equal(window, SecondsUntil(() => ComboBar.CurrentCount == 0), 0.05);
    }

    /// <summary>
    /// Double price turns the coin goal's 4 into 8, but a level without any goal still pays 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, 4)]
    [InlineData(1, 0, 0, true, 8)]
    [InlineData(0, 1, 0, false, 5)]
    [InlineData(0, 0, 1, false, 10)]
    [InlineData(0, 0, 0, true, 0)]
    public void AWinPaysByItsGoal(int coin, int dishes, int likes, bool doublePrice, int pay)
    {
        var target = new LevelTarget { coin = coin, dishCount = dishes, likesCount = likes };
        Start(target: target, boosts: new BoostInfo { isDoublePriceOn = doublePrice });
        int coins = Player.Coins;

        Assert.True(new Cook(Game).Play().IsWon);
        // The balance is read after a crash restart, so the pay must have been saved by then and
        // not just held in memory.
        Game.Restart(crash: true);
        Assert.Equal(coins + pay, Player.Coins);
    }

    [Fact]
    public void WithoutACoinGoalACustomerPaysAtOnceAndNoPileFlies()
    {
        Start(customers: 2, target: new LevelTarget());
        int paid = 0;
        EventMgr.AddEventListener<int>(EventType.GAME_GET_COINS, coins => paid += coins);
        PutToastOnThePlate();
        WaitForCustomer();
        Tap(Plate.Node);
        Game.Until(() => paid > 0, 2);

        Assert.Null(GameUI.FlightLayer.Search("Coins"));
    }

    [Fact]
    public void InstantCookFinishesAtOnceAndTheUltraCookerNeverBurns()
    {
        Start(customers: 9, boosts: new BoostInfo { isInstantCookOn = true, isUltraCookerOn = true });
        TapDispenser(0);
        Assert.Equal(StateID.Comlpete_State, Toaster.GetCurrentState());
        Game.Advance(20);
        Assert.Equal(StateID.Comlpete_State, Toaster.GetCurrentState());
        Assert.Equal((2, 2), (Player.Boosts.Count(BoostType.InstantCook), Player.Boosts.Count(BoostType.UltraCooker)));
    }

    [Fact]
    public void AnAdsBoostLastsThirtySeconds()
    {
        // An ad's boost is passed as its position in BoostInfo.Order, not as the enum value.
        Start(customers: 9, adBoost: BoostInfo.Order.ToList().IndexOf(BoostType.DoublePrice));
        Assert.Equal(30, SecondsUntil(() => !GameLogic.Current.BoostInfo.isDoublePriceOn), 0.2);
    }

    [Fact]
    public void CandyRefillsTheLeastPatientAndTheLollipopHoldsEveryone()
    {
        Start(customers: 2, level: 36);
        Character first = WaitForCustomer();
        Character second = WaitForCustomer(1);
        Game.Advance(5);

        Game.Click("GameUI/Candy");
        Game.Advance(1.2f);
        // Both customers have lost patience by now; only the first, who has waited longer, is
        // filled up.
        Assert.True(first.fill.Fill > 0.98f && second.fill.Fill < 0.8f);

        Game.Click("GameUI/Cake");
        Game.Advance(40);
        // The second was below 0.8 before the click, so the lollipop must refill everyone and then
        // hold them for the full 40 seconds.
        Assert.Equal((1, 1), (first.fill.Fill, second.fill.Fill));
        Assert.Equal((2, 2), (Player.Boosts.magicCandyCount, Player.Boosts.magicLollipopCount));
    }

    /// <summary>
    /// With no stock the boost stays off, with a stock of 2 it costs one, and with unlimited time
    /// it comes on and leaves the stock alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(2, false, true, 1)]
    [InlineData(2, true, true, 2)]
    public void ABoostAddedInThePauseIsPaidForAsAtTheEntry(int stock, bool isUnlimited, bool comesOn, int left)
    {
        Start(customers: 9, level: 41);
        Player.Boosts.Count(BoostType.InstantCook) = stock;
        Player.Boosts.Unlimited(BoostType.InstantCook).AddTime(isUnlimited ? 10 : 0);
        Game.Click("Pause");
        Game.Click("Boosts/InstantCook");
        Resume();

        Assert.Equal((comesOn, left), (GameLogic.Current.BoostInfo.isInstantCookOn, Player.Boosts.Count(BoostType.InstantCook)));
    }

    [Fact]
    public void ALevelEndsWhenAutoFeedServesItsLastCustomerDuringThePause()
    {
        const int sorbet = 2;
        Start(sorbet, level: 41);
        WaitForCustomer();
        // The food is ready before the pause, so auto feed can serve it without another tap from
        // the player.
        SecondsUntil(Table.mechineMgrs[1]._mechines[^1], StateID.Comlpete_State);
        Game.Click("Pause");
        Game.Click("Boosts/AutoFeed");
        Game.Click("Continue");

        Game.WaitFor<WinPopup>();
    }
}

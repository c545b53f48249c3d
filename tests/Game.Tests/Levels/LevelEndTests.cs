/*
 * Plays a level to a loss, a win or an early exit and checks what that does to the player's
 * boosts, diamonds, energy, coins and keys. Start comes first, since it enters the level and sets
 * Hud, which later checks read. WaitForOffer then plays with an idle cook until the
 * ResurrectionPopup opens, and the tests either take a continue or close the offer.
 */
namespace Rivuzav.Game.Tests;

public sealed class LevelEndTests : LevelPlay
{
    [Theory]
    [InlineData(BoostType.MoreCustomer)]
    [InlineData(BoostType.MoreTime)]
    [InlineData(BoostType.ExtraChance)]
    public void EachContinueCostsOneBoostAndCanSaveTheLevel(BoostType boost)
    {
        // Gives each boost its own way to lose: a time limit of 10 for MoreTime, one leaving
        // customer for ExtraChance, and for MoreCustomer two unserved customers who run out short
        // of 4 coins.
        var target = new LevelTarget
        {
            coin = 4,
            timeLimit = boost == BoostType.MoreTime ? 10 : 0,
            leaveCount = boost == BoostType.ExtraChance ? 1 : 0,
        };
        Start(customers: boost == BoostType.MoreTime ? 0 : 2, target: target);
        Game.Click(WaitForOffer().tog_Use);
        Game.Click("Ok");
        Game.Until(() => Stage.Find<ResurrectionPopup>() is null);

        Assert.Equal(2, Player.Boosts.Count(boost));
        Assert.True(new Cook(Game).Play().IsWon);
    }

    /// <summary>
    /// A continue costs 35 diamonds: 35 - 35 leaves 0 and play goes on, while 34 is left untouched
    /// and the paused level shows the popup that sells diamonds.
    /// </summary>
    [Theory]
    [InlineData(35, 0, true)]
    [InlineData(34, 34, false)]
    public void WithoutTheBoostAContinueCostsDiamonds(int diamonds, int left, bool goesOn)
    {
        Start();
        Player.Boosts.Count(BoostType.MoreCustomer) = 0;
        Player.Account.diamonds = diamonds;
        Game.Click(WaitForOffer().tog_Use);
        Game.Click("Ok");
        Game.Advance(1);

        Assert.Equal((left, goesOn, !goesOn), (Player.Account.diamonds, !Hud.IsPause, Stage.Find<BuyDiamondPopup>() is not null));
    }

    [Fact]
    public void OkWithNeitherContinueChosenDoesNothing()
    {
        Start();
        ResurrectionPopup offer = WaitForOffer();
        offer.tog_Ad.IsOn = offer.tog_Use.IsOn = false;
        Game.Click("Ok");
        Game.Advance(1);

        Assert.Equal((3, true, true), (Player.Boosts.Count(BoostType.MoreCustomer), Hud.IsPause, (bool)offer));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void ALimitLosesThePartAtItsFirstEvent(int discard, int burn)
    {
        // Nobody orders toast, so the toast cooked below is there to be discarded or burnt. The
        // limit left at 0 is not in force.
        Start(Coffee, customers: 9, new LevelTarget { coin = 1, discardCount = discard, overCookedCount = burn });
        if (discard > 0)
        {
            PutToastOnThePlate();
            Tap(Plate.Node, times: 2);
        }
        else
        {
            TapDispenser(0);
            SecondsUntil(Toaster, StateID.Overcook_State);
        }

        // Checked before WaitForOffer, whose idle play would let time pass and could lose the
        // level for another reason.
        Assert.True(Hud.IsPause);
        WaitForOffer();
    }

    [Fact]
    public void GivingUpLeadsToAReplayOfTheSamePart()
    {
        Start();
        LevelIndex played = GameLogic.Current.Index;
        WaitForOffer();
        Game.Click("Bar/Close");
        Game.Click("LosePopup(Clone)/Bar/Replay");
        Game.WaitFor<ReplayPopup>();
        Game.Advance(6.5f);
        Game.Click("Replay");
        // The old level must be gone first, or the wait below could be met by the level that was
        // just lost.
        Game.Until(() => !Hud);

        Game.WaitForLevel();
        Assert.Equal(played, GameLogic.Current.Index);
    }

    [Fact]
    public void QuittingForfeitsTheEnergyThatAWinGivesBack()
    {
        Start(level: 41);
        int energy = Player.Account.energy;
        Game.Click("Pause");
        Game.Click("Bar/Back");
        Game.Click("Bar/Quit");
        Game.WaitForScene("Main");
        Assert.Equal(AccountData.FullEnergy - 1, energy);
        Assert.Equal(energy, Player.Account.energy);

        // Entering takes one energy again and the win returns it, so the count ends where the quit
        // left it, one below full.
        Start(level: 41);
        new Cook(Game).Play();
        Assert.Equal(energy, Player.Account.energy);
    }

    [Fact]
    public void DoublingAWinPaysItsCoinsAndItsKeyPackOnce()
    {
        Game.ReachLevel(DinerLevel);
        Game.SeeEverything();
        Shopper.OwnEverything();
        // One key short of the first pack, so the key from this win completes it.
        Player.Gifts.keyRewardData = new KeyRewardData { collectedKeys = Game.Values.KeyPackConfig.items[0].targetKeys - 1 };
        Game.EnterLevel(DinerLevel);
        new Cook(Game).Play();
        (int coins, int won) = (Player.Coins, Game.Values.WinGameData!.totalGetCoins);

        Game.Click("AdReward");
        Game.Until(() => Player.Coins != coins);
        Assert.Equal(coins + won, Player.Coins);
        // The position is read once, so the repeated taps hit the same spot even after the popup
        // reacts. The reward index of 1 below shows that they claim no second pack.
        Game.Tap(Game.WaitFor<WinPopup>().btn_Continue.Node.ScreenPosition, times: 20);
        Game.Click("Claim");
        Game.WaitForScene("Main");

        Assert.Equal((1, 0), (Player.Gifts.keyRewardData.rewardIndex, Player.Gifts.keyRewardData.collectedKeys));
    }
}

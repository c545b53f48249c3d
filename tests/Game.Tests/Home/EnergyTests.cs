/*
 * Covers how energy refills with time, how it is bought, and how it is earned from videos or
 * teammates. Most tests begin with OpenOutOfEnergy, which empties the account, goes home and opens
 * the popup offering more. Time passes by restarting, looking away or moving the game's clock, and
 * results are read from both the account and the displays. Restarts as after a crash prove that a
 * change had been saved.
 */
namespace Rivuzav.Game.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// Fetched through the saves at each access, so checks after a restart see what the saves then
    /// hold.
    /// </summary>
    private AccountData Account => game.Saves.AccountData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One unit returns every 30 minutes up to 6. From 3, 65 minutes give two units and leave 5
    /// minutes of the next, so 25:00 remain. A surplus of 7 is kept, and a clock set back by 90
    /// minutes neither adds nor takes anything but starts a full countdown.
    /// </summary>
    [Theory]
    [InlineData(4, 65, 6, "00:00")]
    [InlineData(3, 65, 5, "25:00")]
    [InlineData(3, 20, 3, "10:00")]
    [InlineData(7, 65, 7, "00:00")]
    [InlineData(3, -90, 3, "30:00")]
    public void TheTimeAwayRefillsEnergyAndNeverTakesAny(int energy, int minutesAway, int expected, string countdown)
    {
        Account.energy = energy;
        game.GoHome();
        game.Restart(TimeSpan.FromMinutes(minutesAway));
        game.GoHome();

        var bar = game.WaitFor<EnergyBar>();
        Assert.Equal((expected, expected), (Account.energy, bar.text_EnergyCount.Number()));
        Assert.Equal(countdown, bar.text_InfiEnergyTimer.Text);
        Assert.Equal(expected < AccountData.FullEnergy, bar.btn_AddEnergy.Visible);
    }

    [Fact]
    public void TwoDisplaysAddOneUnitAndBothShowIt()
    {
        OpenOutOfEnergy();
        game.Step(2);
        game.Time.Advance(TimeSpan.FromMinutes(30));
        game.Step(2);

        Assert.Equal(1, Account.energy);
        // The home bar and the popup each have a display. Both see the half hour pass, but
        // together they may add only one unit.
        Assert.Equal([1, 1], Stage.FindAll<EnergyDisplay>().Select(display => display.text_EnergyCount.Number()));
    }

    [Fact]
    public void TheRefillStartsWhenInfiniteEnergyEnds()
    {
        Account.energy = 2;
        game.Saves.AddInfiEnergy(10);
        game.GoHome();
        var bar = game.WaitFor<EnergyBar>();
        Assert.False(bar.text_EnergyCount.Visible || bar.btn_AddEnergy.Visible);

        game.LookAway(TimeSpan.FromMinutes(11));
        // The first absence outlasts the 10 minutes of infinite energy and the second covers one
        // refill of 30, so 2 becomes 3.
        game.LookAway(TimeSpan.FromMinutes(31));
        Assert.True(bar.text_EnergyCount.Visible);
        Assert.Equal(3, bar.text_EnergyCount.Number());
    }

    [Theory]
    [InlineData(2, 36)]
    [InlineData(6, 86)]
    public void ARefillIsPaidForOnlyWhenEnergyIsMissing(int energy, int diamondsLeft)
    {
        OpenOutOfEnergy();
        // Changed while the popup is already open, so the Refill button is still there to press
        // with full energy. A real refill costs 50 of the 86 diamonds.
        Account.energy = energy;
        game.Saves.SaveGameData();
        game.Click("Refill");
        game.Restart(crash: true);

        Assert.Equal((6, diamondsLeft), (Account.energy, Account.diamonds));
    }

    [Fact]
    public void TheSaleBundleMustBeBought()
    {
        OpenOutOfEnergy();
        game.Click("Sale/Buy");
        game.Advance(1);
        // The first Buy only opens the store's dialog, so nothing may be granted yet. Confirming
        // there adds 50 diamonds, from 86 to 136.
        Assert.Equal(86, Account.diamonds);

        game.Click("StoreDialog(Clone)/Bar/Buy");
        game.WaitFor<RewardPopup>();
        game.Restart(crash: true);
        Assert.Equal((136, 0), (Account.diamonds, Account.energy));
        Assert.True(game.Saves.GiftData is { isBought: true, grandSaleData.isRewarded: true });
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void InALevelTheFreeEnergyLeadsBackToTheOpenerOnce(bool watchesAd, int energy)
    {
        int returns = 0;
        OpenOutOfEnergy();
        game.Values.IsInGaming = true;
        game.WaitFor<GetMoreEnergyPopup>().onComplete = () => returns++;
        game.Click("GetMore");
        if (watchesAd)
        {
            game.Click("Bar/Ad");
            game.Until(() => returns > 0 && Stage.Find<FreeEnergyPopup>() is null);
        }
        else
        {
            game.Click("FreeEnergyPopup(Clone)/Bar/Close");
        }

        // The extra second gives a mistaken second callback time to show up in the count.
        game.Advance(1);
        Assert.Equal(1, returns);
        game.Restart(crash: true);
        Assert.Equal(energy, Account.energy);
    }

    [Fact]
    public void AtHomeTheFreeEnergysVideoLeadsToTheLevelPageAlone()
    {
        OpenOutOfEnergy();
        game.Click("GetMore");
        game.Click("Bar/Ad");
        game.Until(() => Stage.Find<LevelPopup>() is { canClickPlay: true });
        game.Advance(1);
        // The whole list of popups is compared, so any energy popup left open beneath the level
        // page fails the test.
        Assert.Equal([nameof(LevelPopup)], Stage.FindAll<PopupBase>().Select(popup => popup.GetType().Name));
    }

    [Fact]
    public void TeammatesLivesAreClaimedNewestFirstUntilNoneIsLeft()
    {
        OpenOutOfEnergy();
        // Entry 2 is already used, which leaves two to claim. The later entry, 3, goes first, so 1
        // is the one remaining.
        UserManager.Instance.GetUserConfig().helpInfoList = [new() { id = 1 }, new() { id = 2, isUse = true }, new() { id = 3 }];
        game.Click("GetMore");
        game.Click(game.WaitFor<AcceptLiveItem>().btn_accept);
        game.Until(() => UserManager.Instance.GetTotalHelpCount() == 1);
        Assert.Equal(1, UserManager.Instance.GetUserConfig().helpInfoList!.Single(help => !help.isUse).id);

        game.Click("Accept");
        // The request button shows once no life is left to accept. Two claims on an empty account
        // make 2.
        game.Until(() => game.WaitFor<FreeEnergyPopup>().m_requestBtn.Node.IsShown);
        Assert.Equal(2, game.WaitFor<EnergyBar>().text_EnergyCount.Number());
    }

    private void OpenOutOfEnergy()
    {
        Account.energy = 0;
        game.GoHome();
        game.Click("TopBar/Energy");
        game.WaitFor<GetMoreEnergyPopup>();
    }
}

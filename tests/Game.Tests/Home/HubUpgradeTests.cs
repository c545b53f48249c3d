/*
 * Checks buying upgrades for machines and food in the hub: with exact coins, after an upgrade lent
 * for an ad, and with ads or diamonds to cover a shortfall. ViewFirstMachine sets the purse and
 * selects the first machine, so that the buttons of mechinePage act on it. Results are read from
 * SavedLevel, which counts only bought upgrades, while IsTemporary marks a lent one.
 */
namespace Rivuzav.Game.Tests;

public sealed class HubUpgradeTests : IDisposable
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// The cost of going from level 0 to level 1, taken from the game's own values so that the
    /// tests follow a change of price.
    /// </summary>
    private int Price => game.Values.GetMechineConfig(0)!.mechines[0].levelUpInfo[1].costCoins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ExactlyThePriceBuysAnUpgradeThatLastsAndEndsTheTutorial()
    {
        LevelPopup hub = ViewFirstMachine(Price, diamonds: 0);
        // Cleared only after the hub is open, so the purchase itself, not a guided step, has to
        // set the flag.
        Player.Times.levelGuide1 = false;
        game.Click(hub.mechinePage.btn_Upgrade);
        game.Restart(crash: true);
        int level = game.SelectedRestaurant().mechineDataList![0].currLevel;
        Assert.Equal((0, 1, true), (Player.Coins, level, Player.Times.levelGuide1));
    }

    [Fact]
    public void ALentUpgradeIsSoldAtThePriceShown()
    {
        LevelPopup hub = ViewFirstMachine(1000, diamonds: 0);
        Upgradable machine = hub.mechineScroll.Items[0];
        game.Click(hub.mechinePage.btn_Ad);
        game.Until(() => machine.IsTemporary);
        game.Click(hub.tog_Mechine);
        game.Click(hub.mechineScroll.SlotOf(0));
        // The lent upgrade neither lowers the price nor counts as owned, and no second ad is
        // offered for it.
        Assert.Equal($"{Price}", hub.mechinePage.btn_Upgrade.Caption.Text);
        Assert.False(hub.mechinePage.btn_Ad.Visible);

        game.Click(hub.mechinePage.btn_Upgrade);
        // Buying after the loan leads to level 1, not 2.
        Assert.Equal((1000 - Price, 1), (Player.Coins, machine.SavedLevel));
    }

    [Fact]
    public void AShortfallIsMadeUpByOneAdOrByDiamonds()
    {
        // One diamond stands for up to 20 coins: a shortfall of 20 is covered by the single
        // diamond here, while 21 is already too much for it and leads to the shop.
        LevelPopup hub = ViewFirstMachine(Price - 20, diamonds: 1);
        Upgradable machine = hub.mechineScroll.Items[0];
        game.Click(hub.mechinePage.btn_Upgrade);
        game.Click("Buttons/Ad");
        game.Advance(5.5f);
        Assert.True(machine.IsTemporary);

        game.Click(hub.mechineScroll.SlotOf(0));
        game.Click(hub.mechinePage.btn_Upgrade);
        game.Click("Buttons/Upgrade");
        Assert.Equal((0, 0, 1), (Player.Coins, Player.Account.diamonds, machine.SavedLevel));
    }

    [Fact]
    public void TooFewDiamondsLeadToTheShopAndBackWithNothingCharged()
    {
        LevelPopup hub = ViewFirstMachine(Price - 21, diamonds: 1);
        game.Click(hub.mechinePage.btn_Upgrade);
        game.Click(game.WaitFor<BuyDiamondPopup>().btn_Close!);
        game.Click(hub.tog_Level);
        Assert.Equal((Price - 21, 0), (Player.Coins, hub.mechineScroll.Items[0].SavedLevel));
    }

    [Fact]
    public void TheRecommendationMovesToTheMachinesAndThenEnds()
    {
        LevelPopup hub = game.OpenHub(14, _ => Player.AddCoins(100_000));
        foreach ((Toggle tab, UpgradeList list, FoodPage page) in
            new[] { (hub.tog_Food, hub.foodScroll, hub.foodPage), (hub.tog_Mechine, hub.mechineScroll, hub.mechinePage) })
        {
            // The food tab comes first and is not checked. The machine tab must carry the tip by
            // the time all food is upgraded.
            Assert.True(tab == hub.tog_Food || tab.Node.Child("Tip").Visible);
            game.Click(tab);
            // Takes the first item that still has a next level. FindIndex gives -1 when none is
            // left, which fails the pattern and ends the loop.
            while (Array.FindIndex(list.Items, item => item.Next is not null) is >= 0 and int index)
            {
                int level = list.Items[index].SavedLevel;
                game.Click(list.SlotOf(index));
                game.Click(page.btn_Upgrade);
                // Each round must raise the item by exactly one level, which also makes sure that
                // the loop comes to an end.
                Assert.Equal(level + 1, list.Items[index].SavedLevel);
            }

            Assert.False(tab.Node.Child("Tip").Visible || page.btn_Upgrade.Visible);
        }
    }

    [Theory]
    [InlineData(8, false, true)]
    [InlineData(9, true, false)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    public void WhatUnlocksAtABoxWaitsForIt(int unlockLevel, bool isBoxOpen, bool isOffered)
    {
        LevelPopup hub = game.OpenHub(7, saved => saved.boxDataList[0].isBoxOpen = isBoxOpen);
        // Unlock level 8 is offered though the box is closed, and 9 is not offered even with the
        // box open. Level 10 depends on the box alone.
        Assert.Equal(isOffered, hub.CheckBoxOpen(unlockLevel));
    }

    private LevelPopup ViewFirstMachine(int coins, int diamonds)
    {
        LevelPopup hub = game.OpenHub(3, _ =>
        {
            // Adds the difference, which may be negative, so that the purse holds exactly the
            // wanted amount.
            Player.AddCoins(coins - Player.Coins);
            Player.Account.diamonds = diamonds;
        });
        game.Click(hub.tog_Mechine);
        game.Click(hub.mechineScroll.SlotOf(0));
        return hub;
    }
}

/*
 * Tests the in-game tools: the automatic player, the fast pass that wins a level at once, and the
 * error display. The constructor unlocks the tools by tapping the version, which the tests rely
 * on. StartTest then sets the automatic player going, and a test waits for IsTesting to turn false
 * before it reads StopReason from the bar.
 */
namespace Rivuzav.Game.Tests;

public sealed class TestToolTests : IDisposable
{
    private readonly HeadlessGame game = new(DebugMode.OnTestDevice());

    public TestToolTests() => game.TapVersion();

    /// <summary>
    /// Looked up at each call, so a waiting lambda sees the current state.
    /// </summary>
    private static bool IsTesting => RivuzavToolApp.Interface.GetModel<IAutoTestModel>()!.IsTesting.Value;

    /// <summary>
    /// Read it only after a stop: the bar is hidden while a test runs, and the search then finds
    /// nothing.
    /// </summary>
    private static string StopReason => Stage.Search("StopReason")!.Need<Label>().Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartedAtHomeItPlaysOnThroughTutorialsAndPopupsAndSaysWhyItStops()
    {
        game.ReachLevel(1);
        game.ArriveHome();
        StartTest();
        game.Until(() => !IsTesting, 3000);

        Assert.True(Player.Level >= 5, $"It stopped at level {Player.Level}.");
        Assert.Equal("关卡失败", StopReason);
    }

    [Fact]
    public void ItsBarHidesEvenWhenTheSceneChanges()
    {
        StartTest();
        game.WaitForLevel();

        Assert.Null(Stage.Search("StopReason"));
    }

    [Fact]
    public void ItStopsWhenTheEnergyIsGone()
    {
        Player.Account.energy = 0;
        game.GoHome(level: 8);
        StartTest();
        game.Until(() => !IsTesting, 60);

        Assert.Equal("没有体力", StopReason);
    }

    [Fact]
    public void ItStopsWhenEveryLevelIsWon()
    {
        StartTest();
        // Levels count from zero, so a level equal to the last restaurant's key total lies one
        // past the final level, and there is nothing left to play.
        game.GoHome(game.Values.GetMapConfig(game.Values.LastPlayableRestaurant).totalKeyCount);
        game.Until(() => !IsTesting, 60);

        Assert.Equal("打完全部关卡", StopReason);
    }

    [Fact]
    public void ItLeavesAnOfferThatAsksBeforeItCloses()
    {
        var offer = Popups.Open<OnlyGiftPopup>(game.GoHome());
        StartTest();
        // The popup converts to false once it is gone, so this waits for the automatic player to
        // get rid of the offer.
        game.Until(() => !offer);
    }

    [Fact]
    public void InAKitchenWithMixersItServesOnlyPortionsThatWereMade()
    {
        const int grill = 74;
        game.ReachLevel(grill);
        game.SeeEverything();
        // A target of 9999 coins and 20 customers keep the level from being won while the tool
        // plays for a minute.
        game.PartAt(grill, 0).winTarget = new LevelTarget { coin = 9999 };
        game.PartAt(grill, 0).customerCount = 20;
        game.EnterLevel(grill);
        GameUI hud = game.WaitForLevel();
        int served = 0;
        EventMgr.AddEventListener<FSMSystem?, Food, Node?>(EventType.SEND_FOOD_TO_CUSTOMER, (_, _, _) => served++);
        // Nothing has been made yet, so asking the plate maker to serve must send no food to a
        // customer.
        GameLogic.Current.CurrentTable!._plateMaker!.AutoTest();
        Assert.Equal(0, served);

        StartTest();
        game.Advance(60);
        Assert.True(hud.currCount > 0);
    }

    [Fact]
    public void TheFastPassWinsOnlyARunningLevel()
    {
        game.OpenTestTool("FastPass");
        game.Click("Bar/Pass");
        // At home there is no level to win, so pressing Pass must leave no win data behind.
        Assert.Null(game.Values.WinGameData);

        game.SkipTo(3);
        game.EnterLevel(3);
        game.WaitForLevel();
        game.Click("Bar/Pass");
        game.WaitFor<WinPopup>();
        Assert.Equal(4, Player.Level);
    }

    [Fact]
    public void TheFastPassReadsTheRunningLevelWhenItsPanelComesLate()
    {
        // Removing the panel before the level begins means the one created later can't have
        // witnessed its start, and must read the state of the level already running.
        Stage.Find<TestToolViewController>()!.Node.Parent!.Destroy();
        game.SkipTo(3);
        game.EnterLevel(3);
        game.WaitForLevel();

        TestToolPanel.Create();
        game.OpenTestTool("FastPass");
        game.Click("Bar/Pass");
        game.WaitFor<WinPopup>();
        Assert.Equal(4, Player.Level);
    }

    [Fact]
    public void AnErrorIsShownAndKeptInAFile()
    {
        Log.Error("The soup is on fire.");
        game.TakeErrors();

        Assert.Contains("The soup is on fire.", game.WaitFor<BugDetectViewController>().Node.GetBelow<Label>()!.Text);
        Assert.Contains("The soup is on fire.", File.ReadAllText(Path.Combine(GamePath.gameDataPath, "log.txt")));
    }

    private void StartTest()
    {
        game.OpenTestTool("AutoTest");
        game.Click("Controls/Start");
    }
}

/*
 * Drives the debug menu as a tester would, from unlocking it by taps to its editors and console.
 * Tests past the first start on a listed test device, open the menu, and operate its controls by
 * node path. Edits are then checked in a restarted game, a newly entered level or the live data,
 * depending on when they should take effect.
 */
namespace Rivuzav.Game.Tests;

public sealed class DebugMenuTests
{
    [Theory]
    [InlineData(false, 10, false)]
    [InlineData(true, 9, false)]
    [InlineData(true, 10, true)]
    public void OnlyTheTenthTapOnAListedDeviceBringsTheTools(bool isListed, int taps, bool unlocks)
    {
        using var game =
            new HeadlessGame(isListed ? DebugMode.OnTestDevice() : new() { Arguments = ["--scene", DevScenes.Snake] });
        game.TapVersion(taps);
        game.GoHome();

        Assert.Equal(unlocks, game.WaitFor<MainPanel>().btn_Debug.Visible);
        Assert.Equal(unlocks, Stage.Find<TestToolViewController>() is not null);
    }

    [Fact]
    public void TheAccountAndUpgradeEditorsSaveAtOnceAndKeepTheOldValueForNonsense()
    {
        using var game = new HeadlessGame(DebugMode.OnTestDevice());
        game.OpenDebugMenu();
        game.Click("Editors/Account");
        Enter(game, "Diamonds/Field", "777");
        // 7.5 is no whole number, so the field falls back to the 777 entered before it.
        Enter(game, "Diamonds/Field", "7.5");
        game.Click("Bar/Close");
        game.Click("Editors/Upgrades");
        game.Click("Chosen/Up");
        // Restarting as after a crash means that only what the editors had already saved can be
        // read below.
        game.Restart(crash: true);

        Assert.Equal((777, 1), (Player.Account.diamonds, Player.Saves.GetRestaurantData(0, 0).foodDataList![0].currLevel));
    }

    [Fact]
    public void AJumpLeavesASoundSaveAtTheChosenLevel()
    {
        using var game = new HeadlessGame(DebugMode.OnTestDevice());
        game.OpenDebugMenu();
        game.Click("Editors/Levels");
        game.Step(3);
        List<ChoiceBox> choices = game.WaitFor<LevelDebug>().Node.GetAllBelow<ChoiceBox>();
        // The first box picks the restaurant and the second the position in its row. Restaurant 4
        // with position 14 comes to level 119, which lies on map 1.
        choices[0].Value = 4;
        choices[1].Value = 14;
        game.Click("Jump");
        game.WaitForLevel();
        Assert.Equal(119, GameLogic.Current.CurrentLevel);

        game.Restart(crash: true);
        Assert.Equal((119, 1), (Player.Level, Player.Progress.currMap));
        Assert.Empty(Soundness.Faults());
    }

    [Fact]
    public void AnEditedPartIsPlayedOnlyOnceItIsSaved()
    {
        using var game = new HeadlessGame(DebugMode.OnTestDevice());
        game.OpenDebugMenu();
        LevelPart part = game.Values.GetMapConfig(0).configs[0].levelParts[0];
        int shipped = part.winTarget.coin;
        game.Click("Editors/Config");
        game.Click("Enter");
        Enter(game, "Numbers/Coins/Field", "321");
        // Confirming the field changes only the editor's copy; the part in play keeps its target
        // until Save.
        Assert.Equal(shipped, part.winTarget.coin);

        game.Click("Save");
        game.SkipTo(0);
        game.EnterLevel(0);
        Assert.Equal(321, game.WaitForLevel().targetCount);
    }

    [Fact]
    public void TheConsoleKeepsTheNewestLinesAndShowsMarkupLiterally()
    {
        const string line = "</color><size=90>big";
        using var game = new HeadlessGame(DebugMode.OnTestDevice());
        game.OpenDebugMenu();
        game.Click("Fps");
        // The loop writes one line more than the console holds. The count equals the maximum only
        // if the oldest entries were dropped to make room.
        for (int i = 0; i <= InfoText.MaxMessageCount; i++)
        {
            Log.Info(line);
        }

        game.Step();
        Assert.Equal(InfoText.MaxMessageCount, InfoText.Instance!.CopyMessages().Count(item => item.Message == line));
        Label row = InfoText.Instance.Node.Search("Row0")!.GetBelow<Label>()!;
        Assert.Contains(Label.Escape(line), row.Text);
        // Were the size tag obeyed, text of size 90 would make the row taller than 45.
        Assert.InRange(row.PreferredHeight, 1, 45);
    }

    private static void Enter(HeadlessGame game, string field, string text)
    {
        game.Click(field);
        // End followed by Shift+Home selects the whole old text, so typing replaces it instead of
        // adding to it.
        game.PressKey(Key.End);
        game.PressKey(Key.Home, shift: true);
        game.Type(text);
        game.PressKey(Key.Enter);
    }
}

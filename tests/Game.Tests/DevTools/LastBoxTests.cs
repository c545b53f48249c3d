using static Rivuzav.Core.Player;

namespace Rivuzav.Game.Tests;

public sealed class LastBoxTests : IDisposable
{
    private readonly HeadlessGame game = new(DebugMode.OnTestDevice());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The jump takes a position in the last restaurant's row of levels: 2 is level 708, 29 the last one, in the third box,
    /// which opened at 729 keys. The last restaurant's own box counts from 705.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 705)]
    [InlineData(2, 1, false, 705)]
    [InlineData(2, 2, true, 705)]
    [InlineData(29, 1, false, 729)]
    public void AJumpAndTheFastPassWinEveryLevelToTheEndAndOpenTheLastBox(int position, int part, bool allFill, int boxKeys)
    {
        int last = game.Values.LastPlayableRestaurant;
        game.OpenDebugMenu();
        game.Click("Editors/Levels");
        game.Step(3);
        List<ChoiceBox> choices = game.WaitFor<LevelDebug>().Node.GetAllBelow<ChoiceBox>();
        choices[0].Value = last;
        choices[1].Value = position;
        choices[2].Value = part;
        game.WaitFor<LevelDebug>().Node.GetBelow<Toggle>()!.IsOn = allFill;
        game.Click("Jump");
        game.WaitForLevel();
        Assert.Equal(boxKeys, Progress.lastBoxKey);
        game.OpenTestTool("FastPass");

        var player = Wayfinder.Onward(game);
        RestaurantData final = Saves.GetRestaurantData(Progress.currMap, GameManager.Instance.LocalResIndex(last));

        // Three parts of each level left, at most; more would be repeats of won levels.
        for (int passes = 0; passes < 3 * 30 && !final.isResBoxOpen; passes++)
        {
            player.Until(() => Wayfinder.IsCooking || final.isResBoxOpen);
            if (Wayfinder.IsCooking)
            {
                game.Click("Bar/Pass");
                game.WaitFor<WinPopup>();
            }
        }

        Assert.Equal(game.Values.GetMapConfig(last).totalKeyCount, Progress.keyCount);
        player.Until(() => Stage.Find<ResCommingPopup>() is not null, seconds: 60);
        Assert.Empty(Soundness.Faults());
    }
}

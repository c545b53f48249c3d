using Example;

namespace Rivuzav.Game.Tests;

/// <summary>The sample game, and through it the framework's models, systems, commands and events.</summary>
public sealed class SnakeTests
{
    [Fact]
    public void TheArrowKeysSteerFoodScoresAndAWallEndsTheGame()
    {
        using var game = new HeadlessGame(DebugMode.OnTestDevice("--scene", DevScenes.Snake));
        game.Click("StartPanel/Play");
        IGameModel model = ExampleGame.Interface.GetModel<IGameModel>()!;
        (Vector3 head, int length) = (model.SnakeInfo[0], model.SnakeInfo.Count);
        model.Food = head + Vector3.UnitY;

        // The snake heads left, so the first key would turn it into itself.
        game.PressKey(Key.Right);
        game.PressKey(Key.Up);
        game.Until(() => model.SnakeInfo[0] != head);
        Assert.Equal((head + Vector3.UnitY, length + 1), (model.SnakeInfo[0], model.SnakeInfo.Count));
        Assert.Equal("5", Stage.Search("Score")!.Need<Label>().Text);

        game.Click("Return", patience: 30);
        game.Click("StartPanel/Play");
        Assert.Equal((head, length, 0), (model.SnakeInfo[0], model.SnakeInfo.Count, model.Score.Value));
    }
}

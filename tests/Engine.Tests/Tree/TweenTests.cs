/*
 * Checks the timing of tweens and what becomes of them when their node dies. Each test starts
 * tweens on one fresh node, runs the clock and reads the node or Heard.
 */
namespace Rivuzav.Engine.Tests;

public class TweenTests : StageTest
{
    private readonly Node node;

    public TweenTests() => node = Stage.Root.AddChild("Node");

    [Fact]
    public void EachStepOfASequenceStartsWhereTheLastOneEnded()
    {
        // The delay of 0.25, the first move of 1 and the wait of 0.5 put the second move at 1.75.
        // It is halfway at 2.25, where x is 50, and ends at 2.75.
        Tween.Sequence()
            .Then(node.MoveXTo(100, 1).Eased(Ease.Linear))
            .Call(() => Heard.Add($"at {node.X}"))
            .Wait(0.5f)
            .Then(node.MoveXTo(0, 1).Eased(Ease.Linear))
            .Delayed(0.25f)
            .OnComplete(() => Heard.Add("done"));

        Run(2.25f);
        Assert.Equal(50, node.X, 0.01);
        Run(0.5f);
        Assert.Equal(["at 100", "done"], Heard);
    }

    [Fact]
    public void LoopsRepeatTheirCallsAndAnEndlessOneEndsWithItsTarget()
    {
        // A lap takes 0.5 seconds, so 1.6 seconds hold three.
        Tween loop = Tween.Sequence().Then(node.ScaleTo(2, 0.5f)).Call(() => Heard.Add("lap")).Loop();
        Run(1.6f);
        node.Destroy();
        Run(2);

        Assert.Equal(3, Heard.Count);
        Assert.True(loop.IsDone);
    }

    [Fact]
    public void APlainDelayedCallOutlivesTheNodeWhoseOwnStepsDie()
    {
        Tween.After(1, () => Heard.Add("plain"));
        node.After(1, () => Heard.Add("owned"));
        node.MoveXTo(5, 1).OnComplete(() => Heard.Add("moved"));
        // The move dies with the node at 0.5 seconds, but the sequence itself has no owner and
        // goes on to its call.
        Tween.Sequence().Then(node.MoveYTo(5, 1)).Call(() => Heard.Add("sequence"));
        node.Destroy(0.5f);
        Run(2);

        Assert.Equal(["plain", "sequence"], Heard);
    }

    /// <summary>
    /// One unit of power lifts by 72, reached at half time: 2 gives 144, and -1 dips to -72.
    /// </summary>
    [Theory]
    [InlineData(2, 144)]
    [InlineData(-1, -72)]
    public void AJumpArcsByItsPowerInWorldUnits(float power, float height)
    {
        node.JumpTo(new Vector2(200, 0), power, 1);
        Run(0.5f);
        Assert.Equal(new Vector2(100, height), node.Position);
        Run(0.5f);
        Assert.Equal(new Vector2(200, 0), node.Position);
    }
}

/*
 * Builds each popup that MainPanel.ButtonPopups lists and checks that its tree has content but
 * neither a parent nor a place on the screen.
 */
namespace Rivuzav.Game.Tests;

public sealed class WarmUpTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_popup_that_the_home_screen_builds_ahead_builds_aside_without_a_fault()
    {
        game.ArriveHome();
        List<Node> built = [.. MainPanel.ButtonPopups.Select(popup => popup().BuildAside())];
        // A fixed count, to be changed along with the list in MainPanel.
        Assert.Equal(6, built.Count);
        Assert.All(built, tree => Assert.True(tree.Children.Count > 0 && !tree.IsShown && tree.Parent is null));

        // A fault logged while building would fail the next frames.
        game.Advance(0.5f);
    }
}

/*
 * Runs short random sessions, one for each stage of Rampage, and fails with the mishap if one is
 * found. The second test checks the checkers, by planting faults in a sound game.
 */
namespace Rivuzav.Game.Tests;

public sealed class MonkeyTests
{
    private const int ShortRun = 250;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Rampage.StageCount)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_breaks_nothing_at_any_stage(int seed)
    {
        Mishap? fault = new Rampage(seed, ShortRun).Run().Fault;

        Assert.True(fault is null, fault?.ToString());
    }

    [Fact]
    public void A_debt_an_unearned_key_and_a_dead_end_are_noticed()
    {
        using var game = new HeadlessGame();
        Node canvas = game.GoHome();
        Assert.Empty(Soundness.Faults());

        Player.Account.diamonds = -1;
        Player.Progress.keyCount++;
        canvas.Layer("Forgotten").Add<HitArea>();

        // Collection demands exactly these two faults in this order. The forgotten hit area is not
        // among them; it shows when the Wayfinder cannot get home.
        Assert.Collection(
            Soundness.Faults(), fault => Assert.Contains("diamonds", fault), fault => Assert.Contains("keys", fault));
        Assert.Throws<HeadlessFailure>(() => Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome, seconds: 20));
    }
}

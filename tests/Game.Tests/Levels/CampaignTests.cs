/*
 * Lets a simulated player work through stretches of the game and checks who wins. A Campaign that
 * buys upgrades must win every part of the listed levels, one that buys nothing must lose
 * somewhere within four levels, and a casual hand must get less far than a practised one. The last
 * two tests leave Campaign aside and use the game directly, one for customers' patience in the
 * first levels and one for the steps of the tutorial.
 */
namespace Rivuzav.Game.Tests;

public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// The seed is the same for every case, so the cases differ only in the levels and the kind of
    /// player they ask for.
    /// </summary>
    private readonly HeadlessGame game = new(Campaign.Options(seed: 1));

    public void Dispose() => game.Dispose();

    /// <summary>Every tutorial, and the hardest level of every restaurant.</summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(17, 19)]
    [InlineData(23, 23)]
    [InlineData(26, 26)]
    [InlineData(29, 29)]
    [InlineData(44, 45)]
    [InlineData(74, 75)]
    [InlineData(104, 105)]
    [InlineData(134, 135)]
    [InlineData(164, 165)]
    [InlineData(170, 170)]
    [InlineData(175, 175)]
    [InlineData(180, 180)]
    [InlineData(185, 185)]
    [InlineData(190, 190)]
    [InlineData(194, 194)]
    [InlineData(196, 196)]
    [InlineData(201, 201)]
    [InlineData(224, 224)]
    [InlineData(254, 254)]
    [InlineData(284, 284)]
    [InlineData(314, 314)]
    [InlineData(344, 344)]
    [InlineData(374, 374)]
    [InlineData(404, 404)]
    [InlineData(434, 434)]
    [InlineData(464, 464)]
    [InlineData(494, 494)]
    [InlineData(524, 524)]
    [InlineData(554, 554)]
    [InlineData(584, 584)]
    [InlineData(614, 614)]
    [InlineData(644, 644)]
    [InlineData(674, 674)]
    [InlineData(704, 704)]
    [InlineData(734, 734)]
    public void WhoSpendsWhatTheLevelsPayWinsEveryPart(int first, int last) =>
        Assert.All(new Campaign(game).Play(first, last), played => Assert.True(played.Outcome.IsWon));

    /// <summary>
    /// Each case plays four levels, for example 9 to 12, and a single lost part among them is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(29)]
    [InlineData(59)]
    [InlineData(89)]
    [InlineData(119)]
    [InlineData(149)]
    [InlineData(179)]
    [InlineData(209)]
    [InlineData(329)]
    [InlineData(359)]
    [InlineData(449)]
    [InlineData(555)]
    [InlineData(593)]
    [InlineData(689)]
    public void WhoBuysNothingLosesInTheFirstBox(int level) =>
        Assert.Contains(new Campaign(game, buysUpgrades: false).Play(level, level + 3), played => !played.Outcome.IsWon);

    [Fact]
    public void ACasualHandReachesLessThanAPractisedOne()
    {
        // Adds up what was reached over the parts of level 734, so lost parts still count by how
        // far they got.
        int Reached(Hand hand) =>
            new Campaign(game, buysUpgrades: false, hand).Play(734, 734).Sum(played => played.Outcome.Reached);

        int practised = Reached(Hand.Practised);
        // The casual hand must achieve something, but at most nine tenths of the other: with 50
        // for the practised hand the limit is 45.
        Assert.InRange(Reached(Hand.Casual), 1, practised * 0.9);
    }

    [Fact]
    public void NobodyLeavesOnTheFirstFourLevelsButAnIdlePlayerLosesTheFifth()
    {
        // Levels count from 0, so 3 is the fourth level and 4 the fifth.
        game.SkipTo(3);
        game.EnterLevel(3);
        GameUI hud = game.WaitForLevel();
        game.Advance(120);
        // Nobody has served anything for 120 seconds, yet four customers must still be waiting.
        Assert.Equal(4, hud._customerMgr.SortCharacterByProgress().Count(customer => customer.IsWaiting));

        game.SkipTo(4);
        game.EnterLevel(4);
        Assert.False(new Cook(game) { IsIdle = true }.Play().IsWon);
    }

    [Fact]
    public void ADoubleClickDoesNotSkipATutorialStep()
    {
        game.EnterLevel(0);
        game.Until(() => GuidePopup.Active is { IsStepShown: true });
        game.Tap(Vector2.Zero, times: 2);
        game.Until(() => GuidePopup.Active is { IsStepShown: true });

        // After the double tap the guide must rest on the step that points at the first selection
        // of the table. Had the second tap counted as well, the guide would have moved past it.
        Assert.Same(GameLogic.Current.CurrentTable!.GetSelection(0)!.Node, GuidePopup.Active!.Current!.clickTarget);
        // The tutorial is recorded as done only after the level is played, not when its steps are
        // tapped through.
        Assert.False(Player.Times.GameGuide1);
        new Cook(game).Play();
        Assert.True(Player.Times.GameGuide1);
    }
}

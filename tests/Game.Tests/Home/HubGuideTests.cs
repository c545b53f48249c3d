/*
 * Plays through the tutorials that start on the way to the levels and in the level hub, and checks
 * what each leaves behind in the save. A test clears the flag or sets the state that calls for a
 * tutorial, mostly in the callback given to OpenHub, and then lets Follow take an exact number of
 * steps. Follow also asserts that no guide is left, so the step counts are part of what is tested.
 */
namespace Rivuzav.Game.Tests;

public sealed class HubGuideTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlayTutorialLeadsIntoTheSecondLevel()
    {
        game.GoHome(1);
        Player.Times.GameGuide0 = false;
        // The tutorial comes in two guides of one step each, one before the hub opens and one
        // inside it, so each needs its own Follow.
        Follow(steps: 1);
        game.WaitFor<LevelPopup>();
        Follow(steps: 1);
        Assert.Equal((1, true), (GameLogic.Current.CurrentLevel, Player.Times.GameGuide0));
    }

    [Fact]
    public void TheUpgradeTutorialBuysBothMachinesAndReturnsToTheLevels()
    {
        LevelPopup hub = game.OpenHub(4, _ => Player.Times.levelGuide1 = false);
        Follow(steps: 7);
        // The first two machines have gone up one level and the third is untouched.
        Assert.Equal([1, 1, 0], hub.mechineScroll.Items.Select(machine => machine.SavedLevel));
        Assert.False(hub.isShowingGuide);
        game.Click(hub.levelPage.btn_Play);
    }

    [Fact]
    public void TheSecondPartTutorialReplaysTheLevelWithTheKey()
    {
        game.OpenHub(7, saved =>
        {
            // One win means that part 0 is done, so the level is entered again at part 1, the last
            // number of the LevelIndex below.
            saved.levels[6] = 1;
            Player.Times.levelGuide2 = false;
        });
        Follow(steps: 2);
        Assert.Equal(new LevelIndex(0, 0, 6, 1), GameLogic.Current.Index);
    }

    [Theory]
    [InlineData(11, BoostType.UltraCooker)]
    [InlineData(40, BoostType.AutoFeed)]
    public void ANewBoostIsGivenAndSwitchedOn(int level, BoostType boost)
    {
        LevelPopup hub = game.OpenHub(level, _ =>
        {
            // IsGiven and Count return references, so these assignments write straight into the
            // stored values.
            FreeBoostPopup.IsGiven(boost) = false;
            Player.Boosts.Count(boost) = 0;
        });
        Follow(steps: 2);
        game.Click("Claim");
        Follow(steps: 1);
        Assert.True(hub.levelPage._boostItems.Chosen.IsOn(boost));
        game.Restart(crash: true);
        // The three boosts and the mark that they were given must both survive the crash; with
        // only one of them saved, the gift would be lost or given again.
        Assert.Equal((3, true), (Player.Boosts.Count(boost), FreeBoostPopup.IsGiven(boost)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullBoxWaitsForItsTutorialAndOpensOnItsTap(bool isRestaurantBox)
    {
        game.OpenHub(isRestaurantBox ? 14 : 9, saved =>
        {
            // The restaurant box is full at 15 keys and the first chapter box at 9, which level 9
            // already brings, so there only the opened flag has to be taken back.
            if (isRestaurantBox)
            {
                (saved.currLevelIndex, Player.Progress.keyCount) = (15, 15);
            }
            else
            {
                saved.boxDataList[0].isBoxOpen = false;
            }
        });
        // Leaves the hub time to open the box by itself, which it must not do.
        game.Advance(2);
        Assert.Null(Stage.Find<RewardPopup>());

        Follow(steps: 1);
        game.WaitFor<RewardPopup>();
    }

    [Fact]
    public void AFingerPointsAtTheNextRestaurantsFullBoxWhichOpensOnTheNextTap()
    {
        game.OpenHub(game.Values.GetMapConfig(1).totalKeyCount, _ =>
        {
            // The restaurant is selected first, because SelectedRestaurant below has to return the
            // data of restaurant 1.
            game.Values.SetSelectRestaurant(1);
            Player.Progress.mapList[0].currRestaurant = 1;
            game.SelectedRestaurant().isResBoxOpen = false;
        });
        game.Advance(2);
        Assert.Null(Stage.Find<RewardPopup>());

        game.Tap(Assert.IsType<FingerMask>(Stage.Find<FingerMask>()).Node.ScreenRect.Center);
        game.WaitFor<RewardPopup>();
    }

    [Theory]
    [InlineData(50, "Food")]
    [InlineData(0, "Kitchen")]
    public void AfterALossTheHubOpensOnWhatWouldHelp(int coinGoal, string tab)
    {
        // A missed coin goal of 50 sends the player to the food tab, and a part without a coin
        // goal to the kitchen tab.
        var lost = new LevelPart { winTarget = { coin = coinGoal } };
        LevelPopup hub = game.OpenHub(5, _ => game.Values.LoseGameData = new LoseGameData { levelConfig = lost });
        Follow(steps: 1);
        Assert.True(hub.bar.Child(tab).Need<Toggle>().IsOn);
        // The record of the loss is used up by the advice, so it is not given twice.
        Assert.Null(game.Values.LoseGameData);
        game.Click(hub.tog_Level);
        game.Click(hub.levelPage.btn_Play);
        Assert.Equal(5, GameLogic.Current.CurrentLevel);
    }

    /// <summary>Taps where each step points until it is taken, as a player does whose first tap came too early.</summary>
    private void Follow(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            // If the guide has fewer steps than asked for, the wait for the next one fails here.
            game.Until(() => GuidePopup.Active?.IsStepShown == true);
            GuideStep step = GuidePopup.Active!.Current!;
            // The step counts as taken once the guide shows another step or has closed, since a
            // null Active also differs from the step.
            for (int taps = 0; GuidePopup.Active?.Current == step; taps++)
            {
                Assert.True(taps < 5, $"Step {i} cannot be taken.");
                // A step without a target is tapped at the zero position.
                game.Tap(step.clickTarget?.ScreenPosition ?? Vector2.Zero);
                game.Advance(0.2f);
            }
        }

        // Catches a guide with more steps than the caller named.
        Assert.False(GuidePopup.IsShowingGuide);
    }
}

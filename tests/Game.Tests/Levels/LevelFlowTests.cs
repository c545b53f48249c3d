/*
 * Clicks through the popups that follow a pause or a loss and checks that the level, the boosts
 * and the event data end up as the chosen answers demand. Paths that begin with a popup's name
 * pick the button of that popup where others have a button of the same name. Event data is set
 * after Start, because Start clears the dinner data on its way into the level.
 * GiveUpAndAskForReplay is the shared route from a lost level to the ReplayPopup.
 */
namespace Rivuzav.Game.Tests;

/// <summary>The side roads between a level's popups: ads, missing energy, and the warnings of the live events.</summary>
public sealed class LevelFlowTests : LevelPlay
{
    private const int BoostedLevel = 41;

    [Fact]
    public void AnAdSavesALevelOnceAndCostsNoBoost()
    {
        // One customer cannot bring in 999 coins, so the level is lost again after the continue
        // and makes a second offer.
        Start(target: new LevelTarget { coin = 999 });
        Player.Account.enterLevelTime = Sdk.Remote.RV_lose_interval + 1;
        ResurrectionPopup first = WaitForOffer();
        int stock = Player.Boosts.Count(BoostType.MoreCustomer);

        // No toggle is touched, so this confirms the offer's preselected choice, the ad. The
        // second offer hides the ad and preselects the boost instead.
        Game.Click("Ok");
        Game.Until(() => !first);

        Assert.False(Hud.IsPause);
        Assert.Equal(stock, Player.Boosts.Count(BoostType.MoreCustomer));
        ResurrectionPopup second = WaitForOffer();
        Game.Advance(1);
        Assert.Equal((false, true), (second.tog_Ad.Visible, second.tog_Use.IsOn));
    }

    [Fact]
    public void AReplaysAdShowsItsDrawEvenIfTheWindowRanOutMeanwhile()
    {
        Start(level: BoostedLevel);
        ReplayPopup replay = GiveUpAndAskForReplay();
        // Copied into an array now, since a lazy query would read the counts only at the final
        // comparison and miss a change.
        int[] stock = [.. BoostInfo.Order.Select(type => Player.Boosts.Count(type))];
        Game.Advance(3);

        Game.Click("Replay");
        Game.Until(() => replay.mask!.Find("BoostDraw") is not null);

        Assert.True(replay.mask!.Child("BoostDraw").Visible);
        Game.Until(() => !Hud);
        Game.WaitForLevel();
        // The draw turns on exactly one boost for the new level, and the unchanged stock shows
        // that it was free.
        Assert.Single(BoostInfo.Order, GameLogic.Current.BoostInfo.IsOn);
        Assert.Equal(stock, BoostInfo.Order.Select(type => Player.Boosts.Count(type)));
    }

    [Theory]
    [InlineData("GetMoreEnergyPopup(Clone)/Bar/Close")]
    [InlineData("GetMore", "Close")]
    public void AReplayWithoutEnergyComesBackFromEveryWayOfGettingSome(params string[] clicks)
    {
        Start(level: BoostedLevel);
        ReplayPopup replay = GiveUpAndAskForReplay();
        // Emptied only now, because entering the level needs energy too.
        Player.Account.energy = 0;

        Game.Click("Replay");
        Assert.False(replay.Visible);
        Array.ForEach(clicks, path => Game.Click(path));

        Game.Click("ReplayPopup(Clone)/Bar/Upgrade");
        Game.WaitForScene("Main");
    }

    [Theory]
    [InlineData("Btn_Keep", 4)]
    [InlineData("Btn_Quit", 0)]
    public void QuittingWarnsOfTheStreakThatItEnds(string answer, int streakLeft)
    {
        Start(level: BoostedLevel);
        var streak = new StreakChallengeData { isShowed = true, currentCount = 4 };
        Player.Gifts.streakChallengeData = streak;
        Game.Click("Pause");
        Game.Click("Bar/Back");
        Game.Click("Bar/Quit");

        Game.Click(answer);

        // Keeping the streak returns to the running level, while quitting destroys its HUD, so
        // each answer has its own sign of being finished.
        Game.Until(() => streakLeft > 0 ? !Hud.IsPause : !Hud);
        Assert.Equal(streakLeft, streak.currentCount);
    }

    [Fact]
    public void GivingUpWarnsOfTheDinnersDishesAndLetsThePlayerThinkAgain()
    {
        Start();
        Player.Gifts.dinnerPeakData = new DinnerPeakData { m_tempCollect = 3 };
        Player.Gifts.dinnerPeakData.InitDinnerLevels();
        WaitForOffer();

        Game.Click("Bar/Close");
        Game.Click("DinnerLosePopup(Clone)/Bar/Back");
        // Going back from the warning must not record the loss. Only the second round, which
        // closes the warning, adds the single entry for part 1.
        Assert.Empty(Player.Progress.losedLevels);
        Game.Click("ResurrectionPopup(Clone)/Bar/Close");
        Game.Click("DinnerLosePopup(Clone)/Bar/Close");

        Game.WaitFor<LosePopup>();
        Assert.Equal([new Level2(DinerLevel, 1)], Player.Progress.losedLevels);
    }

    [Fact]
    public void TheLevelStaysPausedThroughEveryPopupThatThePauseLeadsTo()
    {
        Start(level: BoostedLevel);
        Game.Click("Pause");
        // The order matters: each popup is opened and then closed again, and the pause must
        // outlast both steps.
        string[] clicks = ["DiscardMode", "DropModePopup(Clone)/Bar/Close", "Bar/Back", "ExitPopup(Clone)/Bar/Close"];
        foreach (string path in clicks)
        {
            Game.Click(path);
            Game.Advance(1);
            Assert.True(Hud.IsPause, path);
        }

        Resume();
        Game.Advance(1);
        Assert.Null(Stage.Find<PopupBase>());
    }

    /// <summary>
    /// Needs a started level without dinner data, as otherwise the dinner warning comes before the
    /// LosePopup.
    /// </summary>
    private ReplayPopup GiveUpAndAskForReplay()
    {
        WaitForOffer();
        Game.Click("Bar/Close");
        Game.Click("LosePopup(Clone)/Bar/Replay");
        return Game.WaitFor<ReplayPopup>();
    }
}

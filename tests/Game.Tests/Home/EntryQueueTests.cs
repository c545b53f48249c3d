/*
 * Checks what greets the player on arriving at home: which popups open, in what order and how
 * often, and which feature buttons stand there. A test first calls Prepare, then changes the save
 * to raise one cause for a popup, and arrives through Visit or ArriveHome. Visit clears the popups
 * one after another and returns their names, so an empty list means that nothing greeted the
 * player. All tests work on one HeadlessGame field, which is disposed after the test.
 */
namespace Rivuzav.Game.Tests;

public sealed class EntryQueueTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private GiftData Gifts => game.Saves.GiftData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsComeOneAtATimeInOrderAndOnlyOnce()
    {
        Prepare(level: 20);
        game.Saves.AccountData.isShowedChangeName = game.Saves.AccountData.isShowedTeam = false;

        Assert.Empty(Visit());
        Assert.Equal(["ChangeNamePopup", "TeamPopup"], Visit());
        Assert.Empty(Visit());
    }

    [Fact]
    public void AFullBankIsOfferedAfterEveryThirdLevelThreeTimesInAll()
    {
        Prepare();
        Gifts.bankData = new BankData { collectedDiamonds = 21 };

        // The list pattern matches only a visit that showed the bank popup and nothing else.
        // Eleven visits are made, numbered 0 to 10, so visit 9 would be the fourth offer in the
        // rhythm of three, and its absence proves the limit.
        Assert.Equal([0, 3, 6], Enumerable.Range(0, 11).Where(_ => Visit() is ["BankPopup"]));
    }

    [Fact]
    public void TheFirstFullBankIsOpenedForFreeUnderGuidance()
    {
        Prepare();
        game.Saves.TimeData.GuideBankPopup = false;
        Gifts.bankData = new BankData { collectedDiamonds = 21 };
        game.ArriveHome();
        for (int step = 0; step < 2; step++)
        {
            game.Until(() =>
            {
                // Runs on each poll, before the step is looked at, so the button must still be
                // blocked at the very moment the step appears.
                Assert.False(HeadlessGame.CanClick(Stage.Find<BankPopup>()?.btn_Buy.Node), "The bank can be opened too early.");
                return GuidePopup.Active?.IsStepShown == true;
            });
            game.Tap(GuidePopup.Active!.Current!.clickTarget!.ScreenRect.Center);
        }

        game.Click("Claim");
        var home = game.WaitFor<MainPanel>();
        game.Until(() => !home.HasPreparePopup());
        // The 21 collected diamonds are added to the 86 already owned, and the bank moves on to
        // its next stage.
        Assert.Equal((86 + 21, 1), (game.Saves.AccountData.diamonds, Gifts.bankData.progressIndex));
        Assert.Equal("0/100", home.btn_Bank.Node.Child("Progress").Need<ProgressBar>().Caption.Text);
    }

    [Fact]
    public void ALossAfterTheStreakHasEndedIsNoNews()
    {
        Prepare();
        Gifts.streakChallengeData = new StreakChallengeData { startTime = Clock.Now.AddHours(-73), currentCount = 4 };
        game.Values.Streak_isLoseGame = true;

        Assert.Empty(Visit());
        Assert.Equal(4, Gifts.streakChallengeData.currentCount);
    }

    [Theory]
    [InlineData(3, "RemoveAd Shop")]
    [InlineData(4, "RemoveAd Shop Daily")]
    [InlineData(5, "Bank RemoveAd Shop Daily")]
    [InlineData(7, "Bank Newcommer FreeDiamond RemoveAd Shop Daily")]
    [InlineData(15, "Bank Newcommer FreeDiamond VIP RemoveAd Shop Daily Task GoldPass")]
    [InlineData(22, "Bank Newcommer FreeDiamond VIP RemoveAd Shop Daily Task GoldPass Team DinnerPeak")]
    public void FeaturesOpenWithTheLevel(int level, string buttons)
    {
        game.GoHome(level);

        Assert.Equal(buttons + " Maplist", string.Join(' ', Stage.FindAll<FeatureButton>().Select(button => button.Node.Name)));
        // The scroll arrows come with level 7: the rows for 3, 4 and 5 expect them hidden.
        Assert.Equal(level >= 7, game.WaitFor<MainPanel>().scrollArrows.Visible);
    }

    [Fact]
    public void TimedButtonsCountDownAndGo()
    {
        game.GoHome();
        var home = game.WaitFor<MainPanel>();
        game.Time.Advance(TimeSpan.FromHours(61));
        game.Step(5);

        Assert.False(home.btn_Newcommer.Visible);
        // After 61 hours just under 11 are left, so this countdown runs for 72 hours in all, while
        // the newcomer button has already gone.
        Assert.Equal("10:59:59", home.btn_DinnerPeak.Caption.Text);
    }

    private void Prepare(int level = SampleSave.UnderWay)
    {
        // Tests set their own flags and gift data after this call, so that the arrival meets
        // exactly those values.
        game.ReachLevel(level);
        game.SeeEverything();
    }

    /// <summary>Arrives at home, closes each popup that greets the player, and lists their names.</summary>
    private List<string> Visit()
    {
        Node canvas = game.ArriveHome();
        var seen = new List<string>();
        // The first child is the home screen itself, so a popup is open while there is more than
        // one. The count is read as soon as the last popup has gone: a following popup must be on
        // the canvas by then, or the visit ends without it.
        while (canvas.Children.Count > 1)
        {
            // Fails if two popups are open at once, which is how the one-at-a-time rule is checked
            // on every visit.
            var popup = Assert.Single(canvas.Children.Skip(1)).Need<PopupBase>();
            seen.Add(popup.Node.Name.Replace("(Clone)", ""));
            game.Click(popup.btn_Close!);
            game.Until(() => !popup);
        }

        return seen;
    }
}

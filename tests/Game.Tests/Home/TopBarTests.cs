/*
 * Checks the counters above the home screen and their counterpart in a level: what each event
 * shows, when counters take taps, and how a win's earnings are counted up. The tests send
 * EventType values, or set WinGameData and load "Main", then let game time pass and read positions
 * and captions. For a win, the saved account already holds the earnings and WinGameData only tells
 * how much of them is still to be shown, so the bar starts at the saved number less that amount. A
 * test that changes the account must do so before loading "Main".
 */
namespace Rivuzav.Game.Tests;

public sealed class TopBarTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachLookShowsItsCountersWhateverWasStillMoving()
    {
        game.GoHome();
        // The expected strings list the counters in the order of the bar's children with X rounded
        // to a whole number, which is why Diamonds at -276 stands before Coins at -500.
        TopBar bar = TopBar.GetInstance()!;
        (EventType Look, string Shown)[] looks =
        [
            (EventType.TOP_SHOW_COIN, "Coins -500"),
            (EventType.TOP_SHOW_SHOP, "Diamonds -500"),
            (EventType.TOP_SHOW_COIN_AND_DIAMOND, "Diamonds -276, Coins -500"),
            (EventType.TOP_SHOW_EXP, "Exp -500"),
            (EventType.TOP_SHOW_DEFAULT, "Exp -500, Diamonds -276, Coins -66, Energy 140"),
        ];
        foreach ((EventType look, string shown) in looks)
        {
            foreach (EventType earlier in (EventType[])[EventType.TOP_HIDE_ALL, EventType.TOP_SHOWENERGY_HIDEDIAMOND])
            {
                // The look is sent only 0.2 s after another event, while counters may still be
                // sliding, and must end in the same places whichever event came before.
                earlier.Send();
                game.Advance(0.2f);
                look.Send();
                game.Advance(1);
                // A counter whose Y is 0 or more counts as put away, even when its node is still
                // visible.
                IEnumerable<Node> counters = bar.Node.Children.Where(counter => counter.Visible && counter.Y < 0);
                Assert.Equal(shown, string.Join(", ", counters.Select(counter => $"{counter.Name} {counter.X:0}")));
            }
        }

        Assert.True(HeadlessGame.CanClick(bar.energyBar) && HeadlessGame.CanClick(bar.diamondBar));
    }

    [Fact]
    public void TheButtonsComeBackEvenIfAPopupLeavesWithoutAWord()
    {
        var popup = Popups.Open<FullEnergyPopup>(game.GoHome());
        game.Advance(1);
        Assert.False(game.WaitFor<MainPanel>().btn_Maplist.Node.IsShown);

        // The popup is removed directly and not through its close button, so the click on
        // "Maplist" works only if the buttons return without being told.
        popup.Vanish();
        game.Click("Maplist");
        Assert.True(game.WaitFor<MapBar>().IsOut);
    }

    [Fact]
    public void InALevelTheBarShowsOnlyWhatAPopupAsksForAndStaysInFrontOfIt()
    {
        game.GoHome();
        GameManager.Instance.EnterGame(0, 3, 0, default, BoostInfo.NoAdBoost, isRepeat: true);
        game.WaitForScene("Game");
        var bar = game.WaitFor<TopBarInGame>();
        Assert.DoesNotContain(bar.Node.Children, counter => counter.Visible);

        Popups.Open<GetMoreEnergyPopup>(MainPanel.Canvas);
        game.Click("Refill");
        game.Advance(0.5f);
        Assert.Equal(("36", true), (bar.Diamonds.Text, bar.diamondBar.IsShown));
        // The last child is drawn on top, so this is what keeps the bar in front of the popup.
        Assert.Same(bar.Node, MainPanel.Canvas.Children[^1]);

        GameManager.Instance.LoadSceneWithProgress("Main");
        game.WaitForScene("Main");
        Assert.False(game.Values.IsInGaming);
        // IsType accepts only the exact type, so a bar left over from the level would fail here.
        Assert.IsType<TopBar>(TopBar.GetInstance());
    }

    [Fact]
    public void CountersTakeNoTapsWhileTheyCatchARewardOrSlideAway()
    {
        Node canvas = game.GoHome();
        TopBar bar = TopBar.GetInstance()!;
        EventType.TOP_HIDE_ALL.Send();
        RewardPopup reward = RewardPopup.Grant(canvas, new() { [RewardType.Diamond] = 5 });
        game.Step();
        Assert.False(HeadlessGame.CanClick(bar.energyBar));

        game.Click("Claim");
        game.Advance(0.8f);
        // The reward popup still lives and the diamond counter is out, so this moment lies between
        // the claim and the return of the taps.
        Assert.True(reward && bar.diamondBar.IsShown);
        Assert.False(HeadlessGame.CanClick(bar.diamondBar));

        game.Until(() => HeadlessGame.CanClick(bar.diamondBar));
    }

    [Fact]
    public void AWinsEarningsFlyOnceAndEndAtTheSavedNumbers()
    {
        game.GoHome();
        game.Values.WinGameData = new WinGameData { exp = 20, totalGetCoins = 180 };
        Scenes.Load("Main");
        game.Advance(1);
        TopBar bar = TopBar.GetInstance()!;
        // The count starts at the saved numbers less the win: 1240 - 180 = 1060 coins and 140 - 20
        // = 120 experience.
        Assert.Equal(("1060", "120/310"), (bar.Coins.Text, bar.Experience.Caption.Text));
        Assert.True(game.Values.WinGameData.isShowReward);

        // Resetting the win data while the count is still to come must not disturb it; the end is
        // read once the mask over the panel is gone.
        game.Values.ResetWinData();
        game.Until(() => !game.WaitFor<MainPanel>().mask.Visible);
        Assert.Equal(("1240", "140/310"), (bar.Coins.Text, bar.Experience.Caption.Text));
    }

    [Fact]
    public void AWinWorthSeveralLevelsClimbsThemAllAndPaysForEach()
    {
        game.GoHome();
        int diamonds = game.Saves.AccountData.diamonds;
        // The win is added to the account as well as to the win data, as the bar counts up to the
        // saved total.
        game.Saves.AccountData.exp += 700;
        game.Values.WinGameData = new WinGameData { exp = 700, totalGetCoins = 180 };
        Scenes.Load("Main");
        game.Step();
        ProgressBar bar = TopBar.GetInstance()!.Experience;
        var captions = new List<string>();
        game.Until(() =>
        {
            // Collects the caption at every check, so a moment in which the value passes its goal,
            // such as "840/310", is caught by IsWithinGoal below.
            captions.Add(bar.Caption.Text);
            return Stage.Find<LevelUpPopup>() is not null;
        });
        game.Advance(1);

        Assert.All(captions.Append(bar.Caption.Text), caption => Assert.True(IsWithinGoal(caption), caption));
        // The saved 140 plus 700 makes 840. Taking off 310 leaves 530, taking off 320 for the next
        // level leaves 210, and the goal is then 330; these two levels together pay the 10
        // diamonds checked below.
        Assert.Equal(("9", "210/330"), (TopBar.GetInstance()!.Level.Text, bar.Caption.Text));
        game.Click("Claim");
        game.ClaimReward();
        AccountData account = game.Saves.AccountData;
        Assert.Equal((diamonds + 10, 9, 210), (account.diamonds, account.userLevel, account.exp));
    }

    [Fact]
    public void AWinThatLeapsOverALevelOfTheRatingStillAsksForIt()
    {
        game.GoHome();
        // On top of the saved 140 this makes 1300, enough for four levels in a single win, so the
        // bar never rests on the levels in between.
        game.Saves.AccountData.exp += 1160;
        game.Values.WinGameData = new WinGameData { exp = 1160 };
        Scenes.Load("Main");
        game.Click(game.WaitFor<LevelUpPopup>().Node.Child("Bar/Claim"));
        game.ClaimReward();

        // The request to rate is awaited only after the level-up popup and its reward have been
        // dealt with.
        game.WaitFor<RatePopup>();
        Assert.Equal((11, 4), (game.Saves.AccountData.userLevel, game.Saves.AccountData.levelUpCount));
    }

    /// <summary>Whether a counter shows no more than its goal, or nothing yet.</summary>
    internal static bool IsWithinGoal(string caption) =>
        caption is "" || (caption.Split('/') is [string value, string goal] && int.Parse(value) <= int.Parse(goal));
}

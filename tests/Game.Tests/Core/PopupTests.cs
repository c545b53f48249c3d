namespace Rivuzav.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static Node Parent => Scenes.Current!;

    private AccountData Account => game.Saves.AccountData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCloseButtonWorksOnlyOnceThePopupHasOpened()
    {
        var popup = Popups.Open<QuitPopup>(Parent);
        game.Advance(1.1f);
        game.Tap(popup.btn_Close!.Node.ScreenPosition);
        Assert.False(App.WantsToQuit);

        game.Advance(0.2f);
        game.Tap(popup.btn_Close.Node.ScreenPosition);
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void ACompletionRunsOnceAndLeavesTheTopBarAlone()
    {
        var heard = new List<string>();
        EventMgr.AddEventListener(EventType.TOP_SHOW_DEFAULT, () => heard.Add("top bar"));
        PopupBase chained = Popups.Open(nameof(QuitPopup), Parent, () => heard.Add("complete"));
        PopupBase plain = Popups.Open(nameof(QuitPopup), Parent);
        game.Advance(1.5f);

        foreach (PopupBase popup in new[] { chained, chained, plain, plain })
        {
            popup.CompleteOrClose();
        }

        game.Advance(0.1f);
        Assert.Equal((false, true), ((bool)chained, (bool)plain));
        game.Advance(0.4f);
        Assert.False(plain);
        Assert.Equal(["complete", "top bar"], heard);
    }

    [Fact]
    public void EveryKindOfRewardIsSavedBeforeItIsClaimed()
    {
        BoostData before = Account.boostData;
        Dictionary<BoostType, int> counts = Enum.GetValues<BoostType>().ToDictionary(boost => boost, boost => before.Count(boost));
        RewardPopup.Grant(Parent, Enum.GetValues<RewardType>().ToDictionary(type => type, _ => 5));
        DateTime granted = Clock.Now;
        game.Restart(crash: true);

        Assert.Equal((25, 5, 11), (Account.diamonds, Account.GetCoins(0), Account.energy));
        Assert.Equal(granted.AddDays(7), Account.lastRemoveAdTime);
        Assert.All(counts, boost => Assert.Equal(boost.Value + 5, Account.boostData.Count(boost.Key)));
    }

    [Fact]
    public void AnAdDoublesTheRewardOnceAndClaimsIt()
    {
        int claimed = 0;
        game.Advance(15);
        RewardPopup popup = RewardPopup.Grant(Parent, new() { [RewardType.Diamond] = 4 }, () => claimed++).SetDoubleReward(true);
        game.Click("Double");
        game.Until(() => !popup);

        Assert.Equal((28, 1), (Account.diamonds, claimed));
    }

    [Theory]
    [InlineData(RewardType.Coin, 90, "x 90")]
    [InlineData(RewardType.InifLife, 45, "x 45m")]
    [InlineData(RewardType.InifLife, 90, "x 1h30m")]
    [InlineData(RewardType.Dinner_Double, 120, "x 2h")]
    public void AmountsOfTimeReadAsTime(RewardType type, int amount, string text) => Assert.Equal(text, RewardTile.AmountText(type, amount));

    [Fact]
    public void ASpinnerBlocksUntilItGivesUpAndAToastNeverDoes()
    {
        Node start = game.WaitFor<StartPanel>().btn_Start.Node;
        game.Until(() => HeadlessGame.CanClick(start));
        AdLoading.ShowLoadAnim(Parent);
        game.Advance(9.9f);
        Assert.False(HeadlessGame.CanClick(start));
        game.Advance(0.2f);
        Assert.True(HeadlessGame.CanClick(start));

        AdLoading.ShowLoadingTip(Parent, "Hello");
        AdLoading.ShowLoadAnim(Parent);
        game.Advance(1.7f);
        Assert.Equal(("Hello", true), (AdLoading.CurrentTip, HeadlessGame.CanClick(start)));
        game.Advance(0.2f);
        Assert.Null(AdLoading.CurrentTip);
    }
}

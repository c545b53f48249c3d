/*
 * Covers the level page of the hub: which level it offers, how a level is entered with boosts, an
 * ad or too little energy, and how keys fill boxes that pay out and unlock more levels. OpenHub
 * brings the game to a level, with an optional callback that changes the save, while
 * OpenHubWithKey arrives with a key just won. Most tests then click as a player would and read the
 * result from the page, the save or GameLogic.Current. Where a box starts a tutorial,
 * TapTheBoxTutorial has to come before the reward can be claimed.
 */
namespace Rivuzav.Game.Tests;

public sealed class HubLevelTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("3 3 1 3 3 3 1 0 0", 7)]
    [InlineData("3 2 1 3 3 3 1 3 3", 6)]
    [InlineData("3 2 3 1 3 3 3 3 3", 3)]
    [InlineData("3 2 3 3 3 3 3 3 3", 1)]
    public void OffersANewLevelThenAKeyThenTheLeastPlayed(string wins, int offered)
    {
        // Each number is the count of wins of the level at that index. Row one offers 7, the first
        // level with no win. In row two levels 2 and 6 both have one win and 6 is offered, so wins
        // alone do not decide. In the last two rows the lowest count decides: 1 win at index 3,
        // then 2 wins at index 1.
        var saved = new RestaurantData { levels = [.. wins.Split(' ').Select(int.Parse)] };
        Assert.Equal(offered, LevelChoice.Best(game.Values.GetMapConfig(0), saved, 9));
    }

    [Theory]
    [InlineData(Language.ENGLISH, 1)]
    [InlineData(Language.ARABIC, -1)]
    public void LevelsRunAndTabsStandFromTheSideTheReaderStarts(Language language, float reading)
    {
        // Set before the hub is opened, so that the hub is laid out for this language from the
        // start.
        LanguageMgr.Instance.ChangeLanguage((int)language);
        LevelPopup hub = game.OpenHub(7);
        game.Step(2);
        float[] row = [.. Enumerable.Range(0, LevelItem.Slots).Select(slot => hub.SlotAt(slot)!.Node.ScreenRect.Center.X)];
        Node box = hub.Node.Search("BoxAnim")!;
        float hint = box.Child("Hint").ScreenRect.Center.X - box.ScreenRect.Center.X;
        float tabs = hub.tog_Level.Node.ScreenRect.Center.X - hub.levelPage.Node.ScreenRect.Center.X;

        // Multiplying by reading, which is 1 or -1, turns both directions into one rule: each
        // product is positive when the slots follow one another the way the reader reads.
        Assert.True(reading * (row[1] - row[0]) > 0 && reading * (row[2] - row[1]) > 0, string.Join(" ", row));
        // The hint must lie on the side where reading ends and the tabs on the side where it
        // starts.
        Assert.True(reading * hint > 0 && reading * tabs < 0, $"{hint} {tabs}");
        // Digits keep their order in Arabic too: the first level reads 01, not 10.
        Assert.Equal("01", hub.SlotAt(0)!.Node.Search("LevelIndex")!.Child("Text").Need<Label>().Text);
    }

    [Fact]
    public void PlayEntersTheChosenLevelAtItsNextPartWithTheChosenBoost()
    {
        // The first nine levels are kept in saved.levels and the following ones per box, so index
        // 1 of box 0 is level 9 + 1 = 10. Its one win makes part 1 the next to play.
        LevelPopup hub = game.OpenHub(13, saved => saved.boxDataList[0].levels[1] = 1);
        Assert.Equal(13, hub.levelPage.selectLevel);
        game.Click(hub.SlotAt(14)!);
        // Level 14 is not reached yet, so the click on it must leave the selection alone.
        Assert.Equal(13, hub.levelPage.selectLevel);

        game.Click(hub.SlotAt(10)!);
        game.Click(hub.levelPage._boostItems[BoostType.UltraCooker]);
        game.Click(hub.levelPage.btn_Play);
        game.WaitForScene("Game");
        Assert.Equal(new LevelIndex(0, 0, 10, 1), GameLogic.Current.Index);
        // One of the three ultra cookers was spent on entering.
        Assert.Equal(2, Player.Boosts.ultraCookerCount);
    }

    [Fact]
    public void AFinishedLevelCanBeEnteredOnlyIfItRepeats()
    {
        LevelPopup hub = game.OpenHub(26);
        // The first restaurant takes 15 levels, so 26 stands for 11 finished levels in the second,
        // and index 11 is the one to play next.
        List<LevelConfig> levels = [.. game.Values.GetMapConfig(1).configs[..11]];
        LevelPage page = hub.levelPage;
        page.SetPage(levels.FindIndex(level => !level.isRepeat));
        game.Advance(1);
        Assert.False(HeadlessGame.CanClick(page.btn_Play.Node) || page.btn_PlayAd.Visible);
        // These clicks go straight to the buttons, past any check of whether they can be reached,
        // so the handlers themselves must refuse.
        page.btn_Play.Click();
        page.btn_PlayAd.Click();
        Assert.False(hub.IsClosing || AdLoading.IsSpinning);

        game.Click("Find");
        Assert.Equal((11, true), (page.selectLevel, page.btn_PlayAd.Visible));

        page.SetPage(levels.FindIndex(level => level.isRepeat));
        game.Click(page.btn_Play);
        // A repeated level is entered at its third part, index 2.
        Assert.Equal(2, GameLogic.Current.Index.partIndex);
    }

    [Fact]
    public void AnAdEntersTheLevelWithABoostThatCostsNothing()
    {
        LevelPopup hub = game.OpenHub(16);
        game.Click(hub.levelPage.btn_PlayAd);
        game.WaitForScene("Game");
        Assert.InRange(GameLogic.Current.AdBoostIndex, 0, 3);
        // Every count stays at three, so the boost that comes with the ad is not taken from the
        // player's stock.
        Assert.All(BoostInfo.Order, boost => Assert.Equal(3, Player.Boosts.Count(boost)));
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("PlayAd")]
    public void WithoutEnergyTheHubGivesWayAndComesBack(string button)
    {
        LevelPopup hub = game.OpenHub(16, _ => Player.Account.energy = 0);
        game.Click("LevelPage/" + button);
        game.Click(game.WaitFor<GetMoreEnergyPopup>().btn_Close!);
        // Waits for a new hub, not the old one, and until its Play button works again.
        game.Until(() => Stage.Find<LevelPopup>() is { canClickPlay: true } again && again != hub);
    }

    [Fact]
    public void AKeyFliesToTheChapterBoxWhichOpensTheNextLevels()
    {
        LevelPopup hub = game.OpenHubWithKey(8);
        Label count = hub.SlotAt(9)!.Node.GetBelow<ProgressBar>()!.Caption;
        // Has to be read before any waiting, while the key is still on its way and the bar shows
        // the old count.
        Assert.Equal("8/9", count.Text);
        game.Until(() => count.Text == "9/9");

        TapTheBoxTutorial();
        game.Click("Claim");
        // The next box stands behind levels 9 to 14, so its slot 15 exists only once these levels
        // are listed. They are also the six that its bar counts.
        game.Until(() => hub.SlotAt(15) is not null);
        Assert.Equal("0/6", hub.SlotAt(15)!.Node.GetBelow<ProgressBar>()!.Caption.Text);
        Assert.Null(game.Values.WinGameData);
        game.Click(hub.levelPage.btn_Play);
        Assert.Equal(9, GameLogic.Current.CurrentLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAWinThePageShowsTheLevelOfferedNextFromItsFirstFrame(bool hasKey)
    {
        Node home = game.GoHome(5);
        game.SelectedRestaurant().levels[2] = 1;
        game.Values.WinGameData = new WinGameData { hasKey = hasKey, lastPlayedLevel = new LevelIndex(0, 0, 2, 0) };
        // The key from the win is added by hand, as no level was really played here.
        game.Saves.GameData.keyCount += hasKey ? 1 : 0;
        var hub = Popups.Open<LevelPopup>(home);
        Label level = hub.levelPage.Node.Search("Level")!.Need<Label>();
        var shown = new HashSet<string>();
        game.Until(() =>
        {
            // Collects each text that the page shows at any poll. If another level appeared even
            // briefly, the set would hold two entries and the comparison would fail.
            _ = hub.levelPage.Node.IsShown && shown.Add(level.Text);
            return hub.canClickPlay && game.Values.WinGameData is null;
        });

        Assert.Equal([Words.Level(5, 0)], shown);
    }

    /// <summary>After a key has flown, or a star without a key, Play is pressed as soon as it can be and after a while.</summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(6, 0)]
    [InlineData(6, 3)]
    public void AfterAWinPlayStartsTheLevelAndPartThatThePageShows(int level, float wait)
    {
        game.ReachLevel(level);
        game.SeeEverything();
        Shopper.OwnEverything();
        game.EnterLevel(level);
        new Cook(game).Play();
        // Presses whichever of these buttons the screens after the win offer, until the hub is
        // open.
        new Wayfinder(game, "Continue", "Claim", "Get", "Close").Until(() => Stage.Find<LevelPopup>() is not null);
        var hub = game.WaitFor<LevelPopup>();
        game.Until(() => HeadlessGame.CanClick(hub.levelPage.btn_Play.Node));
        game.Advance(wait);

        // Read before the click, because Play leaves the hub.
        string shown = hub.levelPage.Node.Search("Level")!.Need<Label>().Text;
        game.Click(hub.levelPage.btn_Play);
        game.WaitForScene("Game");
        LevelIndex entered = GameLogic.Current.Index;
        Assert.Equal(shown, Words.Level(GameLogic.Current.CurrentLevel, entered.partIndex));
        // The comparison above would also hold if page and game agreed on the part just won, so
        // that part is ruled out separately.
        Assert.NotEqual(new LevelIndex(entered.mapIndex, entered.resIndex, level, 0), entered);
    }

    [Fact]
    public void TheFingerPassesOneTapOnToTheLevelUnderIt()
    {
        LevelPopup hub = game.OpenHub(5);
        game.Advance(1);
        // A single tap has to do both: remove the finger and select the level below it.
        hub.ShowFinger(hub.SlotAt(3)!.Node);
        game.Tap(hub.SlotAt(3)!.Node.ScreenPosition);
        Assert.Equal(3, hub.levelPage.selectLevel);
        Assert.Null(Stage.Find<FingerMask>());
    }

    [Fact]
    public void ACrashWhileABoxOpensNeitherLosesNorRepeatsItsReward()
    {
        game.OpenHubWithKey(8);
        // Worked out before the box opens, while the balance does not yet include the reward.
        int expected = Player.Account.diamonds + GlobalValues.GetBoxRewardConfig(0, 0).rewards.ToBundle()[RewardType.Diamond];
        TapTheBoxTutorial();
        // The crash comes as soon as the box is marked open, so the mark and the diamonds must
        // have been saved together.
        game.Until(() => game.SelectedRestaurant().boxDataList[0].isBoxOpen);
        game.Restart(crash: true);
        Assert.Equal(expected, Player.Account.diamonds);

        game.SeeEverything();
        var hub = Popups.Open<LevelPopup>(game.ArriveHome());
        game.Advance(2);
        // On the second visit the box neither pays again nor holds the player back from level 9.
        Assert.Equal((expected, 9), (Player.Account.diamonds, hub.levelPage.selectLevel));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(16)]
    public void TheRestaurantBoxOpensAtOrAboveItsTotalAndLeadsOn(int keys)
    {
        LevelPopup hub = game.OpenHub(14, saved =>
        {
            saved.currLevelIndex = 15;
            // 15 is the exact total and 16 is one above it, so a test for equality alone would
            // fail the second row.
            Player.Progress.keyCount = keys;
        });
        TapTheBoxTutorial();
        game.Click("Claim");
        game.WaitFor<NewRestaurantPopup>();
        Assert.True(hub.IsDestroyed && game.Saves.GetRestaurantData(0, 0).isResBoxOpen);
    }

    [Fact]
    public void TheBoxOfAnEarlierRestaurantLeavesTheList()
    {
        LevelPopup hub = game.OpenHub(20, _ =>
        {
            game.Values.SetSelectRestaurant(0);
            game.SelectedRestaurant().isResBoxOpen = false;
        });
        game.Click("Claim");
        game.Click(hub.tog_Food);
        // Slot 15, behind levels 0 to 14, held the restaurant box, and it is gone once its reward
        // is claimed.
        Assert.Null(hub.SlotAt(15));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Goto")]
    public void TheHubComesBackAfterTheKeyPack(string button)
    {
        LevelPopup hub = game.OpenHub(7, _ => Player.Gifts.keyRewardData = new KeyRewardData());
        game.Click("KeyReward(Clone)/Sign");
        Assert.False(hub.Visible);
        game.Click(button);
        game.Click(hub.tog_Food);
        // The hub was only hidden and the same object returns, unlike after the energy popup,
        // where a new one is opened.
        Assert.Same(hub, Assert.Single(Stage.FindAll<PopupBase>()));
    }

    /// <summary>Takes the step of the tutorial that a full box waits for.</summary>
    private void TapTheBoxTutorial()
    {
        game.Until(() => GuidePopup.Active?.IsStepShown == true);
        game.FollowGuide();
    }
}

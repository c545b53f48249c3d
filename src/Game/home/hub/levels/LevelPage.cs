/*
 * Shows one level of the restaurant and starts its next part. The hub calls SetRestaurant once,
 * then SetPage for each level chosen; SetPage looks up the level and the wins so far, and
 * ShowLevel derives from them the part, stars, keys and buttons. The click handlers use the state
 * left behind: currConfig, partIndex and isRepeatLevel. Play goes on to PlayPopup, while the ad's
 * button adds a drawn boost and enters the game directly.
 */
namespace Rivuzav.Home;

/// <summary>The hub's page for one level: its next part, the choice of boosts and the ways to play it.</summary>
public sealed partial class LevelPage : Component
{
    private const int FirstLevelWithAd = 15;

    // From here on the ad's button is offered only for a level that can still be played.
    private const int FirstLevelWithAdPerLevel = 16;
    /// <summary>
    /// The index of the last part, but ShowFill also compares it with a number of wins, where it
    /// means that all parts but one are won.
    /// </summary>
    private const int LastPart = LevelConfig.PartCount - 1;
    private const string AdEntry = "ad_boost_play";

    public Button btn_Play = null!;
    public Button btn_PlayAd = null!;
    public BoostItems _boostItems = null!;
    public Node[] keys = [];
    public Node fullBar = null!;

    /// <summary>From now on the buttons pop in again for each new level.</summary>
    public bool canSetPage;

    private LevelPopup hub = null!;
    private Label text_Level = null!;
    private Picture house = null!;
    private Picture star_Fill = null!;
    private Picture[] stars = [];
    private Node terms = null!;
    private Button btn_Find = null!;
    private Rig boostAnim = null!;
    private DinnerBrandCtrlable doubleBrand = null!;
    private Tween? btnAnim;
    private int restaurant;
    private MapConfig config = null!;
    private RestaurantData data = null!;
    private int partIndex;
    private bool isRepeatLevel;

    // Null while the page shows nothing that can be played.
    private LevelConfig? currConfig;

    /// <summary>The position of the level shown, or -1.</summary>
    public int selectLevel { get; private set; } = -1;

    /// <summary>How many times over a level's dishes count for the dinner peak. Box 0 stands for the main levels.</summary>
    public static int CaculateMultiple(int boxIndex, int starNum) => starNum is 2 or 3 && boxIndex is 2 or 3 ? boxIndex : 1;

    /// <summary>
    /// Must come before SetPage, which reads config and data. A restaurant without a house picture
    /// of its own keeps the one already shown.
    /// </summary>
    public void SetRestaurant(int resIndex, MapConfig levels, RestaurantData progress)
    {
        (restaurant, config, data) = (resIndex, levels, progress);
        house.Sprite = Sprites.Find($"maps/houses/house-{resIndex}") ?? house.Sprite;
        btn_PlayAd.Visible = Player.Level >= FirstLevelWithAd;
        btn_Play.Node.X = btn_PlayAd.Visible ? -PlaySpread : 0;
    }

    public void SetPage(int levelIndex)
    {
        // Compared before selectLevel is overwritten below. Choosing the same level again
        // refreshes the page without popping the buttons.
        if (canSetPage && levelIndex != selectLevel)
        {
            ShowButtonAnim();
        }

        selectLevel = levelIndex;
        // Stays null if the position has no level, and both play buttons then do nothing.
        currConfig = null;
        if (config.LevelAt(levelIndex) is { } level)
        {
            ShowLevel(level, data.WinsAt(config, levelIndex));
        }

        EventType.SET_LEVEL_PAGE.Send();
    }

    /// <summary>Runs the star bar up to a second star that has just been won.</summary>
    public void ShowFill(Action onComplete)
    {
        // Any other number of wins has nothing to animate, but the callback still runs, since the
        // hub uses it to move on to the next level.
        if (data.WinsAt(config, selectLevel) != LastPart)
        {
            onComplete();
            return;
        }

        // ShowLevel has already drawn the two wins, so the bar and the second star are first set
        // back to how they looked after one.
        star_Fill.Fill = 0;
        stars[1].Sprite = HubArt.Star(false);
        Tween.Sequence(Node)
            .Then(star_Fill.FillTo(0.5f, 0.3f))
            .Call(() =>
            {
                stars[1].Sprite = HubArt.Star(true);
                stars[1].Node.Pop();
            })
            .Wait(0.3f)
            .OnComplete(onComplete);
    }

    protected override void OnStart()
    {
        _boostItems.Show();
        btn_Play.Node.Child("double").Visible = DinnerPeak.Boost.IsUnlimit();
    }

    protected override void OnShow() => ShowButtonAnim();

    private void ShowLevel(LevelConfig level, int wins)
    {
        bool isFinished = wins >= LevelConfig.PartCount;
        isRepeatLevel = isFinished && level.isRepeat;
        // The wins so far are also the index of the next part: one win leads to part 1. A finished
        // level that can be repeated has no next part, so it stays at the last one.
        partIndex = Math.Min(wins, LastPart);
        fullBar.Visible = isFinished && !level.isRepeat;
        // A completed level that can't be repeated leaves no config, which also turns off both
        // play handlers.
        currConfig = fullBar.Visible ? null : level;
        if (Player.Level >= FirstLevelWithAdPerLevel)
        {
            btn_PlayAd.Visible = !fullBar.Visible;
        }

        text_Level.Text = Words.Level(level.levelIndex, partIndex);
        // The bar starts at the first star, so the first win adds nothing: 0 and 1 wins give 0, 2
        // give 0.5 and 3 give 1.
        star_Fill.Fill = Math.Clamp((wins - 1) * 0.5f, 0, 1);
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = isRepeatLevel ? Sprites.Get("ui/hub/star-crowned") : HubArt.Star(i < wins);
            keys[i].Visible = !isFinished && level.levelParts[i].reward.hasKey;
        }

        config.TryLocate(selectLevel, out int box, out _);
        // Main levels have box -1, so adding 1 makes them 0. Box index 1 becomes 2, and with two
        // or three wins the dishes count double; with fewer wins they count once.
        DinnerPeak.Running?.SetMultiple(CaculateMultiple(box + 1, wins));
        doubleBrand.InitView();
        doubleBrand.Visible = !fullBar.Visible;
        terms.ShowTerms(level.levelParts[partIndex], TermsHeight);
        if (fullBar.Visible)
        {
            btn_Find.PopIn();
        }
    }

    private void ShowButtonAnim()
    {
        // SetPage and OnShow can both ask for this in quick succession, so the earlier sequence is
        // stopped before a new one moves the same buttons.
        btnAnim?.Kill();
        btnAnim = Tween.Sequence(Node).Then(btn_Play.Node.Pop()).With(btn_PlayAd.Node.Pop()).OnComplete(() =>
        {
            foreach (BoostItem boost in _boostItems.All)
            {
                boost.ShakeIcon();
            }
        });
    }

    private void OnPlayClick()
    {
        // Once the hub is closing, further clicks are ignored, so a double click doesn't open a
        // second popup.
        if (currConfig is not null && !hub.IsClosing)
        {
            hub.MakeWay();
            PlayPopup.CreatePopup(hub.Parent)
                .InitLevel(restaurant, selectLevel, partIndex, currConfig, _boostItems.Chosen, isRepeatLevel);
        }
    }

    private void OnPlayAdClick()
    {
        if (currConfig is null)
        {
            return;
        }

        // Energy is checked before the ad is offered, so that nobody watches one without being
        // able to play afterwards.
        if (Player.HasEnergy)
        {
            RewardedAd.Offer(this, AdEntry, OnAdComplete);
        }
        else
        {
            AskForEnergy();
        }
    }

    private void OnAdComplete()
    {
        RewardedAd.ReportPayout(AdEntry);
        LevelStartPopup.DrawBoost(boostAnim, hub.mask!, drawn =>
        {
            BoostInfo chosen = _boostItems.Chosen.With(BoostInfo.Order[drawn], false);
            // Entering can still be refused after the ad, and the player is then asked for energy
            // as well.
            if (!GameManager.Instance.EnterGame(restaurant, selectLevel, partIndex, chosen, drawn, isRepeatLevel))
            {
                AskForEnergy();
            }
        });
    }

    private void AskForEnergy()
    {
        hub.MakeWay();
        // The hub is gone by then, so the callback asks for it to be opened anew for the same
        // restaurant.
        Popups.Open("GetMoreEnergyPopup", hub.Parent, () => EventType.SHOW_LEVEL_POPUP.Send(restaurant));
    }

    private void OnDinnerBrandClick()
    {
        hub.MakeWay();
        Popups.Open<DinnerPeakPopup>(hub.Parent);
    }
}

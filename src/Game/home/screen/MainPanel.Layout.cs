/*
 * Builds the home screen's node tree in code. Layout makes the map's layer and the panel, then
 * calls the Build methods, which fill the button fields; until then these are null, so nothing may
 * read them earlier. The offers and the dinner banner start hidden, and ButtonSteps and OnUpdate
 * show them by level and saved data. Taps mostly go through Opens, and for the offers and packs
 * the popup's name is put together from the button's name, so renaming a button there also changes
 * what it opens.
 */
namespace Rivuzav.Home;

public sealed partial class MainPanel
{
    /// <summary>
    /// Both side columns stand this far from the centre, the left one at the negative value; 582
    /// leaves 58 to the screen's edge at 640.
    /// </summary>
    private const float ColumnX = 582;
    private const float ColumnTop = 266;
    private const float TopRowY = 319;

    /// <summary>
    /// Each name is the node's name and, with Popup added, the popup's. BuildAwning finds
    /// SpecialGift and GrandSale by these names, so a change here must be made there too.
    /// </summary>
    private static readonly (string Name, string Sprite)[] Packs =
    [
        ("SpecialGift", "gift-violet"), ("GrandSale", "diamonds-4"), ("SantaPack", "gift-red"), ("ChristmasBundle", "gift-green"),
    ];

    public Node btn_SpecialGift = null!;
    public Node btn_GrandSale = null!;
    public FeatureButton btn_Daily = null!;
    public FeatureButton btn_Bank = null!;
    public FeatureButton btn_FreeDiamonds = null!;
    public FeatureButton btn_Newcommer = null!;
    public FeatureButton btn_RemoveAd = null!;
    public FeatureButton btn_StreakChallenge = null!;
    public FeatureButton btn_JuicyFruit = null!;
    public FeatureButton btn_VIP = null!;
    public FeatureButton btn_DinnerPeak = null!;
    public FeatureButton btn_HappyShopping = null!;
    public FeatureButton btn_GoldPass = null!;
    public FeatureButton btn_Task = null!;
    public FeatureButton btn_DeliciousPack = null!;
    public FeatureButton btn_Team = null!;
    public FeatureButton btn_Maplist = null!;
    public Button btn_Debug = null!;
    public Toggle tog_DropDown = null!;
    public ScrollView buttonScroll = null!;
    public Node scrollArrows = null!;

    private Node goldPassAnim = null!;
    private Node newTasks = null!;
    private Node taskReady = null!;
    private Node bankReady = null!;
    private ProgressBar bankBar = null!;
    private Label streakCount = null!;
    private ProgressBar dinnerBar = null!;
    private Picture dinnerReward = null!;
    /// <summary>
    /// The tier and total last drawn on the dinner bar. It starts as null, which equals no pair, so
    /// the first comparison in RefreshDinnerPeak never matches.
    /// </summary>
    private (int Tier, int Dishes)? shownDinner;

    [Layout(Scenes.BundleName, "Main")]
    private static Node Layout()
    {
        Node scene = new Node("Main").Stretched();
        Node world = scene.Layer("GameRoot");
        var panel = scene.Layer("Canvas").Layer("MainPanel").Add<MainPanel>();
        panel.mapParent = world;
        panel.Node.Add<FreeEneryUpdator>();

        Node buttons = panel.Node.Layer("Buttons");
        panel.BuildOffers(buttons);
        panel.BuildFeatures(buttons);
        panel.BuildDinnerPeak(buttons);
        // The map bar is made only further down; the lambda looks it up on the tap, so this order
        // works.
        panel.btn_Maplist = FeatureButton
            .AddTo(buttons, "Maplist", "ui/icons/map", "Maps", Accent.Teal, () => panel._mapBar.ShowScroll())
            .At(-ColumnX, -300);
        buttons.Button("QuickStart", "Play", Accent.Green, 232, 92, "play").At(510, -304).OnClick(panel.OnQuickStartClick);
        panel.BuildAwning(buttons);

        panel.behindPopups = panel.Node.Layer("Top");
        panel.topBar = TopBar.AddTo<TopBar>(panel.behindPopups);
        panel.topBar.otherBars.Add(buttons);
        panel._mapBar = MapBar.AddTo(panel.Node);
        panel.mask = panel.Node.Blocker();
        return scene;
    }

    /// <summary>The layouts of what the screen's own buttons open, for the loading screen to build ahead.</summary>
    internal static IEnumerable<Func<Layout>> ButtonPopups =>
    [
        PlayPopup,
        ShopPanel.Recipe,
        static () => Util.LoadPopup("SettingPopup"),
        static () => Util.LoadPopup("DailyPopup"),
        static () => Util.LoadPopup("DailyTaskPopup"),
        static () => Util.LoadPopup("TeamPopup"),
    ];

    /// <summary>The layout of what the Play button opens, the popup that follows most levels.</summary>
    internal static Layout PlayPopup() => Util.LoadPopup("LevelPopup");

    /// <summary>
    /// Parent is read on the tap, not while the layout is built. Popups are found by this string,
    /// so a misspelt name is not caught by the compiler.
    /// </summary>
    private Action Opens(string popup) => () => Popups.Open(popup, Parent);

    /// <summary>The scrolling column on the left.</summary>
    private void BuildOffers(Node screen)
    {
        const float height = 408;
        // The list is placed by its centre: 266 - 16 - 204 = 46, so it spans from 250 down to
        // -158.
        buttonScroll = screen.List("Offers", 116, height, spacing: 2).At(-ColumnX, ColumnTop - 16 - height / 2);
        buttonScroll.Node.Child("Thumb").Visible = false;
        // Bank opens BankPopup, and so on for each name. The buttons become children of Content,
        // whose visible children RefreshButtonScrollSize counts.
        FeatureButton Add(string name, string sprite, string key, Accent accent) =>
            FeatureButton.AddTo(buttonScroll.Content, name, sprite, key, accent, Opens(name + "Popup")).Hidden();

        btn_Bank = Add("Bank", "ui/icons/piggy", "", Accent.Blue);
        // The empty key gives the button a timer, but the bank shows a bar in the same place and
        // at the same size as the timer's tag.
        btn_Bank.Caption.Visible = false;
        bankBar = btn_Bank.Node.Bar("Progress", 98, 28, Accent.Blue).At(0, -33);
        bankReady = btn_Bank.AddMark("Rotate");
        btn_StreakChallenge = Add("StreakChallenge", "ui/icons/trophy", "", Accent.Red);
        streakCount = btn_StreakChallenge.Node.Badge("Text_Count", "0").At(Anchor.Center, 30, 34).Label;
        btn_Newcommer = Add("Newcommer", "shop/offers/newcomer", "", Accent.Yellow);
        btn_HappyShopping = Add("HappyShopping", "shop/offers/shopping", "", Accent.Pink);
        btn_JuicyFruit = Add("JuicyFruit", "shop/offers/fruit", "", Accent.Green);
        btn_DeliciousPack = Add("DeliciousPack", "shop/offers/delicious", "", Accent.Orange);
        btn_FreeDiamonds = Add("FreeDiamond", "ui/icons/diamond", "Free gems", Accent.Teal);
        btn_VIP = Add("VIP", "ui/icons/crown", "VIP", Accent.Violet);
        btn_RemoveAd = Add("RemoveAd", "ui/icons/no-ads", "No ads", Accent.Blue);

        // The arrows hang on the screen and not in Content, so they neither scroll nor count as
        // buttons.
        scrollArrows = screen.Group("Arrows").At(-ColumnX, buttonScroll.Node.Y).Hidden();
        scrollArrows.Icon("next", 30).Turned(90).At(0, height / 2 + 6);
        scrollArrows.Icon("next", 30).Turned(-90).At(0, -height / 2 - 14).Node.Bobbing(-5, 0.7f);
    }

    /// <summary>The fixed column on the right.</summary>
    private void BuildFeatures(Node screen)
    {
        // Pivoted at its top, so the column keeps its upper edge at 266 and grows downwards as its
        // content changes height.
        Node column = screen.Group("Features", 116).Pivoted(Anchor.Top).At(ColumnX, ColumnTop);
        column.Add(new Line { IsVertical = true, Spacing = 4, FitsContent = true });
        FeatureButton.AddTo(column, "Shop", "ui/icons/shop", "Shop", Accent.Violet, () => ShopPanel.Open(Parent));
        btn_Daily = FeatureButton.AddTo(column, "Daily", "ui/icons/daily", "Daily", Accent.Blue, Opens("DailyPopup"));
        // Has its own handler, because the tap also clears the New tag.
        btn_Task = FeatureButton.AddTo(column, "Task", "ui/icons/tasks", "Tasks", Accent.Blue, OnTaskClick);
        newTasks = btn_Task.Node.Tag("Icon", "New", Accent.Green, 72, 24).At(-22, 38).Node.Hidden();
        taskReady = btn_Task.AddMark("anim");
        btn_GoldPass = FeatureButton.AddTo(column, "GoldPass", "ui/icons/ticket", "", Accent.Teal, () => OpenSeason()).Hidden();
        goldPassAnim = btn_GoldPass.AddMark("anim");
        btn_Team = FeatureButton.AddTo(column, "Team", "ui/icons/team", "Team", Accent.Orange, Opens("TeamPopup"));
    }

    private void BuildDinnerPeak(Node screen)
    {
        Node banner = screen.PictureButton("DinnerPeak", Art.Piece("card"), 340, 58).At(-84, -322)
            .OnClick(Opens("DinnerPeakPopup")).Node;
        dinnerBar = banner.Bar("Slider", 236, 30, Accent.Orange).At(0, -2);
        banner.Icon("dish", 70).At(-152, 6);
        dinnerReward = banner.Picture("RewardIcon", (Sprite?)null, 64, 64).At(150, 4);
        // The banner is not made by FeatureButton.AddTo, so the component and its Caption are set
        // by hand; ShowWhile writes the time to that Caption and would fail without it.
        btn_DinnerPeak = banner.Hidden().Add<FeatureButton>();
        btn_DinnerPeak.Caption = banner.Capsule("Tag", Art.Piece("pill-dark"), 104, 26).At(0, 30).Node
            .Label("Text_Timer", TextStyle.Ink(17).In(Palette.Cream), 88);
    }

    private void BuildAwning(Node screen)
    {
        screen.Valance();
        text_Keys = screen.Counter("Keys", "key", 140).At(334, TopRowY).Value;
        screen.RoundButton("Settings", "gear", Accent.Orange, 66).At(590, TopRowY).OnClick(Opens("SettingPopup"));

        Node toggle = screen.Picture("Packs", Art.Piece("round", Accent.Pink), 66, 66).At(504, TopRowY).Node;
        toggle.Icon("gift", 42).At(0, 3);
        tog_DropDown = toggle.Toggling(null, null);
        // The toggle reaches from 352 down to 286, so the card's top at 283 leaves a gap of 3, and
        // the list grows downwards from there.
        Node list = screen.Card("PackList", 75, 0).Blocking().Pivoted(Anchor.Top).At(504, TopRowY - 36).Node.Hidden();
        list.Add(new Grid { Columns = 1, Cell = new Vector2(60, 60), Spacing = 6, Padding = 12 });
        toggle.Add(new DropDown { content = list });
        foreach ((string name, string sprite) in Packs)
        {
            list.PictureButton(name, Sprites.Get($"ui/piles/{sprite}"), 60, 60).Hidden()
                .OnClick(() => tog_DropDown.IsOn = false)
                .OnClick(Opens(name + "Popup"));
        }

        btn_SpecialGift = list.Child("SpecialGift");
        btn_GrandSale = list.Child("GrandSale");
        // While this button is visible, RefreshOffers keeps the toggle on the screen even when
        // neither offer is on sale.
        btn_Debug = list.RoundButton("Debug", "bug", Accent.Teal, 60).OnClick(OnDebugModeClick);
    }
}

namespace Rivuzav.DevTools;

/// <summary>Decides which driver goes on which screen. The screens themselves know nothing of the test tool.</summary>
internal static class ScreenDrivers
{
    /// <summary>Fits the screen that is showing, and every one built from now on.</summary>
    public static void Install()
    {
        Fit(Scenes.Current!);
        Layouts.Built += Fit;
    }

    private static void Fit(Node root)
    {
        foreach (Component screen in root.GetAllBelow<Component>(includeHidden: true))
        {
            if (DriverOf(screen) is { } driver)
            {
                screen.Node.Add(driver);
            }
        }
    }

    private static ViewController? DriverOf(Component screen) => screen switch
    {
        StartPanel start => new StartSceneViewController(start),
        MainPanel home => new MainSceneViewController(home),
        LevelPopup hub => new LevelPopupViewController(hub),
        GuidePopup guide => new GuideViewController(guide),
        GameUI level => new GameSceneViewController(level),

        // These pass by themselves, belong to a tutorial, or wait for the tester.
        PlayPopup or AdCard or FreeBoostPopup or PausePopup or ExitPopup or QuitPopup or StoreDialog => null,
        GetMoreEnergyPopup energy => new PopupViewController(() => energy.btn_Close, isStopTest: true),
        WinPopup win => new PopupViewController(() => win.btn_Continue),
        StreakCutPopup streak => new PopupViewController(() => streak.btn_Quit),
        OnlyGiftPopup gift => new PopupViewController(() => gift.btn_Yes),
        NewRestaurantPopup offer => new PopupViewController(() => offer.btn_Open.Visible ? offer.btn_Open : offer.btn_Close),
        PopupBase { btn_Close: { } close } => new PopupViewController(() => close),

        // A popup that cannot be closed holds a reward, and its first button claims it.
        PopupBase or RewardPopup => new PopupViewController(() => screen.Node.GetBelow<Button>()),
        _ => null,
    };
}

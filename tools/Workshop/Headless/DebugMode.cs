namespace Rivuzav.Workshop;

/// <summary>The ways into the developer tools.</summary>
public static class DebugMode
{
    private const int TapsToUnlock = 10;

    public static HeadlessOptions OnTestDevice(params string[] arguments) => new()
    {
        Arguments = ["--adFill", "0", .. arguments],
        BeforeStart = () => Outside.Settings.Set("testDevices", Outside.Device.Id),
    };

    public static void TapVersion(this HeadlessGame game, int times = TapsToUnlock)
    {
        game.Until(() => game.WaitFor<StartPanel>().canClickStartButton);
        game.Tap(game.WaitFor<TestDiviceOpenCtls>().Node.ScreenRect.Center, times);
    }

    /// <summary>Goes from the start screen to the debug menu.</summary>
    public static void OpenDebugMenu(this HeadlessGame game)
    {
        game.TapVersion();
        game.GoHome();
        game.Click("Packs");
        game.Click("Debug");
        game.WaitFor<DebugMenu>();
    }

    /// <summary>Swipes the test tool's bar open and chooses a mode, if one is named.</summary>
    public static void OpenTestTool(this HeadlessGame game, string? mode)
    {
        game.Drag(new Vector2(0, 100), new Vector2(0, -100), secondButton: true);
        game.Advance(0.5f);
        if (mode is not null)
        {
            game.Click($"Modes/{mode}");
            game.Advance(0.5f);
        }
    }
}

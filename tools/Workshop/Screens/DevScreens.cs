/*
 * Lists the shots of the developer tools, which all pass through Dev: it runs the given steps,
 * lets six seconds go by and starts the game with test-device options. FromMenu and Tool build on
 * it, one for the debug menu and one for the test tool.
 */
namespace Rivuzav.Workshop;

/// <summary>The developer tools.</summary>
internal sealed class DevScreens : IScreens
{
    public IEnumerable<Shot> Shots =>
    [
        FromMenu("dev-menu"),
        FromMenu("dev-jump", "Editors/Levels"),
        FromMenu("dev-upgrades", "Editors/Upgrades"),
        FromMenu("dev-account", "Editors/Account"),
        FromMenu("dev-config", "Editors/Config"),
        FromMenu("dev-config-part", "Editors/Config", "Enter"),
        FromMenu("dev-config-dish", "Editors/Config", "Enter", "LevelFoodEdit/Add", "LevelFoodEdit/Edit"),
        FromMenu("dev-console", "Fps"),
        FromMenu("dev-console-device", "Fps", "Tab1"),
        Tool("dev-tool", null),
        Tool("dev-tool-fast-pass", "FastPass"),
        Tool("dev-tool-auto-test", "AutoTest"),
        Dev("dev-tool-error", game =>
        {
            game.TapVersion();
            Log.Error("An error, to show how one looks.");
            // The error was logged on purpose, so it is taken out of the game's errors again.
            game.TakeErrors();
        }),
        Dev("dev-coins", game =>
        {
            game.TapVersion();
            game.EnterLevel(0);
            // The level is played to its end before the coins button is clicked.
            new Cook(game).Play();
            game.Click("DebugCoins");
        }),
        Dev("dev-snake", game => game.Click("StartPanel/Play"), "--scene", DevScenes.Snake),
        Dev("dev-sandbox", game => game.WaitForScene(DevScenes.Sandbox), "--scene", DevScenes.Sandbox),
    ];

    private static Shot FromMenu(string name, params string[] clicks) => Dev(name, game =>
    {
        game.OpenDebugMenu();
        // The clicks run in the order given, as one opens what the next one needs. With none, the
        // menu itself is shown.
        Array.ForEach(clicks, path => game.Click(path));
    });

    private static Shot Tool(string name, string? mode) => Dev(name, game =>
    {
        game.TapVersion();
        game.OpenTestTool(mode);
    });

    private static Shot Dev(string name, Action<HeadlessGame> reach, params string[] arguments) => new(name, game =>
    {
        reach(game);
        game.Advance(6);
    })
    {
        // Launch arguments such as the scene belong to the shot's options, since the steps run
        // only once the game is there.
        Options = DebugMode.OnTestDevice(arguments),
    };
}

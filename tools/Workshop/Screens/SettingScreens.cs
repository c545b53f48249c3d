/*
 * Lists the shots of the settings popup and what opens from it. Open goes home, opens the settings
 * and follows a path of clicks; Settings wraps it in a shot with a two-second wait. Shots that
 * change saved settings or type text have steps of their own.
 */
namespace Rivuzav.Workshop;

/// <summary>The settings and the popups that belong to them.</summary>
internal sealed class SettingScreens : IScreens
{
    public IEnumerable<Shot> Shots =>
    [
        Settings("settings"),
        Shot.OverHome("settings-named", (game, _) =>
        {
            // Changed before the click, so that the popup shows these values when it opens.
            Player.Settings.isChangeName = true;
            Player.Settings.isMusicOn = false;
            Player.Settings.dropClickCount = 3;
            game.Click("Settings");
        }),
        Settings("settings-language", "Language"),
        Settings("settings-discard", "DiscardMode"),
        new("settings-discard-chosen", game =>
        {
            Open(game, "DiscardMode", "Drop3");
            game.Advance(1);
        }),
        Shot.OverHome("settings-delete", (game, _) =>
        {
            game.Click("Settings");
            // Calls the handler itself instead of clicking a button, once the popup is there.
            game.WaitFor<SettingPopup>().OnDeleteAccountClick();
            // The click puts the input in focus, so that the digits typed next land in it.
            game.Click("Input_Code");
            game.Type("1234");
            game.Click("Btn_Confirm");
        }),
        Shot.Popup("settings-rate", nameof(RatePopup)),
    ];

    private static Shot Settings(string name, params string[] clicks) => new(name, game =>
    {
        Open(game, clicks);
        game.Advance(2);
    });

    private static void Open(HeadlessGame game, params string[] clicks)
    {
        game.GoHome();
        game.Click("Settings");
        Array.ForEach(clicks, path => game.Click(path));
    }
}

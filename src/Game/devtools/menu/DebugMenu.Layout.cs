/*
 * Builds the debug menu's controls: a column of buttons that open editors or test a notification,
 * and a form for the console, the workbooks, the dinner peak and the boosts. Buttons are wired to
 * their handlers here, while the toggles and text fields are only stored in the menu, where
 * OnStart fills and connects them.
 */
namespace Rivuzav.DevTools;

public sealed partial class DebugMenu
{
    /// <summary>
    /// The layout's name must stay the one that ShowDebugMenu asks the bundle for.
    /// </summary>
    [Layout(Bundle.BuiltInName, nameof(DebugMenu))]
    private static DebugMenu Layout()
    {
        const float formWidth = 520;
        var menu = Frame<DebugMenu>("Debug menu", 960, 560);
        Node editors = menu.bar.Column("Editors", 12).At(-280, -20);
        editors.DevButton("Levels", "Jump to a level", Accent.Teal, 290).OnClick(menu.OnLevelDebugerClick);
        editors.DevButton("Upgrades", "Upgrades", Accent.Teal, 290).OnClick(menu.OnFoodMechineEditClick);
        editors.DevButton("Account", "Account", Accent.Teal, 290).OnClick(menu.OnAccountEditorClick);
        editors.DevButton("Config", "Level settings", Accent.Teal, 290).OnClick(menu.OnConfigEditClick);
        editors.DevButton("Notify", "Test notification", Accent.Blue, 290).OnClick(OnNortificationClick);

        Node form = menu.bar.Column("Form", 16).At(160, -20);
        menu.tog_Info = form.FormSwitch("Console", "Console", formWidth);
        menu.input_Path = form.FormField("Folder", "Workbook folder", formWidth, 310);
        menu.tog_config = form.FormSwitch("Workbooks", "Read the levels from workbooks", formWidth);
        menu.input_collect = form.FormField("Collect", "Dinner peak: points per dish", formWidth);
        Node timers = form.FormLine("Timers", "Unlimited boosts", formWidth, 310);
        // The labels use the constant that the handlers apply, so text and effect change together.
        timers.DevButton("Less", $"-{BoostMinutes} min", Accent.Orange, 150).At(25, 0).OnClick(ReduceUnlimitBoost);
        timers.DevButton("More", $"+{BoostMinutes} min", Accent.Orange, 150).At(185, 0).OnClick(AddUnlimitBoost);
        return menu;
    }
}

/*
 * Drives the debug menu from spawning to closing. OnStart hides the top bar and loads the current
 * settings into the controls; after that the toggles act at once, through their Changed handlers.
 * The dinner peak number is different: it is read only in OnCloseClick, which also brings the top
 * bar back.
 */
namespace Rivuzav.DevTools;

/// <summary>The way to the editors, the console and the workbook override.</summary>
public sealed partial class DebugMenu : DebugScreen
{
    /// <summary>Stored inverted: 0 or absent means that the console is wanted.</summary>
    private const string ConsolePreference = "SHOW_DEBUG_INFO";
    private const int BoostMinutes = 10;
    private const int NotificationDelay = 5;

    /// <summary>
    /// Static, so that they outlast a single menu. OnStart reads isTogOn afresh from the
    /// preferences, while isTogConfigOn itself carries the choice to the next menu, until a reset
    /// clears both.
    /// </summary>
    private static bool isTogOn;
    private static bool isTogConfigOn;

    private Toggle tog_Info = null!;
    private Toggle tog_config = null!;
    private TextField input_Path = null!;
    private TextField input_collect = null!;

    static DebugMenu() => GameStatics.OnReset(() => isTogOn = isTogConfigOn = false);

    public static DebugMenu ShowDebugMenu(Node parent) => Bundle.BuiltIn.Layout(nameof(DebugMenu)).Spawn<DebugMenu>(parent);

    public override void OnCloseClick()
    {
        // Text that is no whole number leaves the old value, and without dinner peak data nothing
        // is stored.
        if (DevKit.WholeNumber(input_collect.Text) is { } perDish)
        {
            Player.Gifts.dinnerPeakData?.addCount = perDish;
        }

        EventType.TOP_SHOW_DEFAULT.Send();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        EventType.TOP_HIDE_ALL.Send();
        tog_Info.Changed += OnTogValueChanged;
        isTogOn = Prefs.GetInt(ConsolePreference) == 0;
        tog_Info.IsOn = isTogOn;
        input_collect.ShowNumber(Player.Gifts.dinnerPeakData?.addCount ?? 1);
        // Must be filled before the workbook toggle is set, because OnTogConfigChanged passes this
        // text to SetPath.
        input_Path.Text = ConfigMgr.Instance.GetPath();
        tog_config.Changed += OnTogConfigChanged;
        tog_config.IsOn = isTogConfigOn;
    }

    private static void OnNortificationClick() => Sdk.Api.ShowNotification("Rivuzav", "通知测试", "测试成功！", NotificationDelay, false);

    private static void AddUnlimitBoost() => MoveUnlimitedTimers(BoostMinutes);

    private static void ReduceUnlimitBoost() => MoveUnlimitedTimers(-BoostMinutes);

    /// <summary>
    /// Negative minutes shorten the timers; both boost buttons end here.
    /// </summary>
    private static void MoveUnlimitedTimers(int minutes)
    {
        foreach (BoostType type in BoostInfo.Order)
        {
            Player.Boosts.Unlimited(type).AddTime(minutes);
        }
    }

    private static void OnTogValueChanged(bool isOn)
    {
        isTogOn = isOn;
        Prefs.SetInt(ConsolePreference, isOn ? 0 : 1);
        if (isOn)
        {
            InfoText.Show();
        }
        else
        {
            InfoText.Destroy();
        }
    }

    private void OnTogConfigChanged(bool isOn)
    {
        ConfigMgr.Instance.isOpen = isTogConfigOn = isOn;
        // The folder is taken over only at the moment of switching on, so a path edited later
        // counts from the next time.
        if (isOn)
        {
            ConfigMgr.Instance.SetPath(input_Path.Text);
        }
    }

    private void OnLevelDebugerClick() => HandOverTo(LevelDebug.LayoutName);

    private void OnFoodMechineEditClick() => HandOverTo(nameof(FoodMechineEditor));

    private void OnAccountEditorClick() => HandOverTo(nameof(AccountEditor));

    /// <summary>
    /// Opens on top and leaves this menu in place, unlike the editors that go through HandOverTo.
    /// </summary>
    private void OnConfigEditClick() => Bundle.BuiltIn.Layout(nameof(ConfigEdit)).Spawn(Parent);

    /// <summary>
    /// Spawns the editor first and removes the menu after a delay. This way out does not run
    /// OnCloseClick, so a typed dinner peak number is not applied.
    /// </summary>
    private void HandOverTo(string editor)
    {
        Bundle.BuiltIn.Layout(editor).Spawn(Parent);
        Node.Destroy(HandOverDelay);
    }
}

/*
 * Hosts the bar of modes, drives Tool in every frame and passes CAN_PRESS_PASS on to the shared
 * model. OnStart destroys the panel unless debug mode is on; otherwise it subscribes, turns error
 * capture on, installs the screen drivers and initialises the tool's system. Choosing a mode sends
 * its command and slides the bar away, and OpenToolEvent brings it back.
 */
using Framework;

namespace Rivuzav.DevTools;

/// <summary>The tool's root view, and the bar from which a mode is chosen.</summary>
public sealed class TestToolViewController : ViewController
{
    private const float BarHeight = 220;
    /// <summary>
    /// Measured from the screen's centre to the bar's centre. Half of the bar's 220 reaches down
    /// from there, so its lower edge rests 110 above the top of the screen.
    /// </summary>
    private const float ParkedY = Screen.Height / 2f + BarHeight;

    private Node bar = null!;
    private Shade bg = null!;
    private Toggle tog_Log = null!;
    private Label logText = null!;

    public static void AddTo(Node panel)
    {
        var view = panel.Layer("Tool").Add<TestToolViewController>();
        view.bg = view.Node.Add(new Shade { Color = Rgba.Clear, BlocksPointer = false });
        Node bar = view.bar = view.Node.Strip(760, BarHeight).At(Anchor.Center, 0, ParkedY);
        Node modes = bar.Row("Modes", 16).At(0, 40);
        modes.DevButton("FastPass", "Fast pass", Accent.Blue, 230, 76).OnClick(view.Choose<EnterFastPassCommand>);
        modes.DevButton("AutoTest", "Auto test", Accent.Green, 230, 76).OnClick(view.Choose<EnterAutoTestingCommand>);
        modes.DevButton("Close", "Close", Accent.Red, 190, 76).OnClick(view.CloseBar);
        view.logText = bar.Label("LogText", TextStyle.Outline(24).Right, 260, text: "Capture errors").At(-100, -56);
        view.tog_Log = bar.Switch("Log").At(100, -56);
    }

    public void ShowBar() => Slide(0, Palette.Dim);

    public void CloseBar() => Slide(ParkedY, Rgba.Clear);

    public void SetPressPass(bool isOn) => this.GetModel<IFastPassModel>().CanPressPass.Value = isOn;

    protected override void OnStart()
    {
        if (!this.GetModel<ITestToolGlobalModel>().IsDebugMode)
        {
            // The parent is the panel that holds the other layers too, so they go along with this
            // one.
            Node.Parent!.Destroy();
            return;
        }

        this.Listen<bool>(EventType.CAN_PRESS_PASS, SetPressPass);
        Hear<OpenToolEvent>(_ => ShowBar());
        tog_Log.Changed += CaptureErrors;
        // Set after the handler is attached, so that capture can begin with this change.
        tog_Log.IsOn = true;
        ScreenDrivers.Install();
        Tool.InitSystem();
    }

    protected override void Update() => Tool.OnUpdate();

    private void Choose<T>()
        where T : ICommand, new()
    {
        this.SendCommand<T>();
        CloseBar();
    }

    private void Slide(float y, Rgba backdrop)
    {
        // A clear backdrop has an alpha of 0, so the pointer gets through as soon as the bar
        // starts to leave, without waiting for the fade.
        bg.BlocksPointer = backdrop.A > 0;
        bg.ColorTo(backdrop, SlideSeconds);
        bar.MoveYTo(y, SlideSeconds);
    }

    private void CaptureErrors(bool isOn)
    {
        var capture = this.GetSystem<IGlobalLogCheckSystem>();
        (isOn ? (Action)capture.RegisterLog : capture.RemoveLog)();
        logText.Color = isOn ? new Rgba(0, 1, 0) : new Rgba(1, 0, 0);
    }
}

/*
 * Switches the shared value AutoTest.IsTesting and shows its state. The buttons only write that
 * value; OnTestingChanged answers each change, whoever made it, by setting the buttons and
 * starting or stopping the tool. Once hideAt has passed, Update swaps the bar for a mask, and a
 * press on the mask brings the bar back for HideDelay seconds. AddTo has to build the controls
 * before OnStart uses them.
 */
using System.Globalization;
using Framework;

namespace Rivuzav.DevTools;

/// <summary>The bar that starts and stops the automated test and sets its pace. It hides while the test runs.</summary>
public sealed class AutoTestViewController : ViewController
{
    private const float BarHeight = 130;
    private const float HideDelay = 3;

    private Node bar = null!;
    private Button btn_Start = null!;
    private Button btn_Stop = null!;
    private Button btn_Remove = null!;
    private Label text_StopReason = null!;
    private Label text_Time = null!;
    private Node mask = null!;
    private HitArea _image = null!;
    /// <summary>
    /// The Clock.Elapsed value at which the bar hides. MaxValue keeps it on show.
    /// </summary>
    private double hideAt = double.MaxValue;

    public static void AddTo(Node panel)
    {
        var view = panel.Layer("AutoTest").Add<AutoTestViewController>();
        // Lets the pointer through at first; Slide makes it block for as long as the bar is out.
        view._image = view.Node.Add(new HitArea { BlocksPointer = false });
        view.bar = view.Node.Strip(900, BarHeight);
        Node row = view.bar.Row("Controls", 10).At(0, 20);
        view.btn_Start = row.DevButton("Start", "Start", Accent.Green, 140).OnClick(view.OnStartClick);
        view.btn_Stop = row.DevButton("Stop", "Stop", Accent.Orange, 140).OnClick(() => view.SetTesting(false));
        view.btn_Remove = row.DevButton("Remove", "-", Accent.Teal, 70).OnClick(() => view.ChangeStep(-1));
        view.text_Time = row.Label("Time", TextStyle.Outline(26), 100);
        row.DevButton("Add", "+", Accent.Teal, 70).OnClick(() => view.ChangeStep(1));
        row.DevButton("Report", "Report", Accent.Blue, 150).OnClick(() => view.Tool.ShowTip("此功能暂时无法使用！", 1.5f));
        row.DevButton("Exit", "Exit", Accent.Red, 130).OnClick(view.OnExitClick);
        view.text_StopReason = view.bar.Label("StopReason", TextStyle.Ink(22).In(Palette.Gold), 800).At(0, -38);
        view.mask = view.Node.Blocker().Hidden().Add<Button>().OnClick(view.RevealBriefly).Node;
    }

    public void ShowBar() => Slide(isShown: true);

    public void CloseBar() => Slide(isShown: false);

    protected override void OnStart()
    {
        // A change of 0 sets the label and the minus button from the stored index.
        ChangeStep(0);
        Hear<OpenAutoTestEvent>(open => Slide(open.isShow));
        Hear<ShowStopReasonEvent>(stop => text_StopReason.Text = stop.reason);
        Follow(AutoTest.IsTesting, OnTestingChanged);
        // Brings the buttons into line with the present state. With no test running, this also
        // calls Tool.StopAutoTest.
        OnTestingChanged(IsTesting);
    }

    // Not a tween, since the test's first change of scene would end that.
    protected override void Update()
    {
        if (Clock.Elapsed >= hideAt)
        {
            (bar.Visible, mask.Visible) = (false, true);
        }
    }

    private void SetTesting(bool isTesting) => AutoTest.IsTesting.Value = isTesting;

    private void OnStartClick()
    {
        text_StopReason.Text = "";
        // OnTestingChanged leaves hideAt alone when a test begins, so the bar hides 3 seconds
        // after this press.
        RevealBriefly();
        SetTesting(true);
    }

    private void OnExitClick()
    {
        SetTesting(false);
        this.SendCommand<EnterDefaultCommand>();
    }

    private void OnTestingChanged(bool isTesting)
    {
        btn_Start.Interactable = !isTesting;
        btn_Stop.Interactable = isTesting;
        if (isTesting)
        {
            Tool.StartAutoTest();
            return;
        }

        // A test that has stopped by itself shows its reason without being asked.
        Reveal();
        Tool.StopAutoTest();
    }

    private void ChangeStep(int change)
    {
        AutoTest.OperationTimeIndex.Value += change;
        // At index 0 the minus button goes dead, which keeps a press from taking the index below
        // zero.
        btn_Remove.Interactable = AutoTest.OperationTimeIndex.Value > 0;
        text_Time.Text = string.Create(CultureInfo.InvariantCulture, $"{AutoTest.StepSeconds:0.##}s");
    }

    private void Reveal()
    {
        hideAt = double.MaxValue;
        (bar.Visible, mask.Visible) = (true, false);
    }

    private void RevealBriefly()
    {
        // Reveal puts hideAt back to MaxValue, so the new time has to be set after it.
        Reveal();
        hideAt = Clock.Elapsed + HideDelay;
    }

    private void Slide(bool isShown)
    {
        _image.BlocksPointer = isShown;
        // The position is that of the bar's centre, measured from the top edge: a bar 130 high
        // sits at -65 when shown and at 65, just out of sight, when hidden.
        bar.MoveYTo(isShown ? -BarHeight / 2 : BarHeight / 2, SlideSeconds);
    }
}

namespace Rivuzav.DevTools;

/// <summary>The line that shows the tool's short notices.</summary>
public sealed class TipViewController : ViewController
{
    private Label text_Tip = null!;
    private float secondsLeft;

    public static void AddTo(Node panel)
    {
        Node line = panel.Capsule("Tip", Art.Piece("pill-dark"), 520, 56).At(Anchor.Top, 0, -190).Node;
        line.Add<TipViewController>().text_Tip = line.Label("Text", TextStyle.Ink(24).In(Palette.Cream), 470);
    }

    public void OnShowTip(ShowTipEvent tip)
    {
        text_Tip.Text = tip.tipStr;
        Visible = true;
        secondsLeft = tip.durationTime;
    }

    public void CloseTip() => Visible = false;

    protected override void OnCreate()
    {
        Hear<ShowTipEvent>(OnShowTip);
        CloseTip();
    }

    // Not a tween, since a change of scene ends those and the tip outlives it.
    protected override void Update()
    {
        secondsLeft -= Clock.Delta;
        Visible = secondsLeft > 0;
    }
}

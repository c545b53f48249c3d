/*
 * Shows the message of the latest GetExceptionEvent in a scrolling panel. AddTo builds the panel,
 * and OnStart subscribes to the event and hides the panel. Each event then replaces the text and
 * brings the panel back, until Close hides it again.
 */
namespace Rivuzav.DevTools;

/// <summary>Shows each error that went into the log file.</summary>
public sealed class BugDetectViewController : ViewController
{
    private const float TextWidth = 900;

    private Label text_Log = null!;

    public static void AddTo(Node panel)
    {
        var view = panel.Layer("BugDetect").Dim().Node.Add<BugDetectViewController>();
        Node bar = view.Node.Panel("Bar", 1020, 620, Accent.Red);
        ScrollView scroll = bar.Scroller("View", TextWidth, 430, horizontal: false).At(0, 46);
        view.text_Log = scroll.Content.Label("Text", TextStyle.Body(18).Left, 0).Sized(TextWidth - 20, 0).At(Anchor.Top, 0, 0);
        view.text_Log.VerticalAlign = VerticalAlign.Top;
        view.text_Log.Fit = false;

        Node row = bar.Row("Buttons", 20).At(0, -218);
        row.DevButton("Report", "Report", Accent.Blue, 220).OnClick(() => view.Tool.ShowTip("暂无法使用此功能！", 2));
        row.DevButton("KillApp", "Quit the game", Accent.Red, 240).OnClick(App.Quit);
        row.DevButton("Close", "Close", Accent.Green, 220).OnClick(() => view.Visible = false);
    }

    protected override void OnStart()
    {
        Hear<GetExceptionEvent>(Show);
        Visible = false;
    }

    private void Show(GetExceptionEvent error)
    {
        text_Log.Text = error.message.ReplaceLineEndings("\n");
        // The parent is the scroller's content. It takes the height of the new text, so that a
        // long message can be scrolled to its end.
        text_Log.Node.Parent!.Sized(TextWidth, text_Log.PreferredHeight);
        Visible = true;
    }
}

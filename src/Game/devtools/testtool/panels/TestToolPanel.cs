namespace Rivuzav.DevTools;

/// <summary>The test tool's own screen. It comes into being with debug mode, and stays in front of every scene.</summary>
public static class TestToolPanel
{
    public const string LayoutName = "TestTool";
    private const int Layer = 2000;

    public static void Create()
    {
        if (Stage.Find<TestToolViewController>() is null)
        {
            Stage.Keep(Bundle.BuiltIn.Layout(LayoutName).Build(), Layer);
        }
    }

    /// <summary>A dark strip that hangs from the top edge, with its controls in a row.</summary>
    internal static Node Strip(this Node parent, float width, float height) =>
        parent.Card("Bar", width, height, Accent.Violet).At(Anchor.Top, 0, height / 2).Blocking().Node;

    [Layout(Bundle.BuiltInName, LayoutName)]
    private static Node Layout()
    {
        Node panel = new Node(LayoutName).Stretched();
        FastPassViewController.AddTo(panel);
        AutoTestViewController.AddTo(panel);
        TestToolViewController.AddTo(panel);
        BugDetectViewController.AddTo(panel);
        TipViewController.AddTo(panel);
        return panel;
    }
}

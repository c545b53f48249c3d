namespace Rivuzav.Home;

/// <summary>A round button of the home screen, with its name or the time that it has left under it.</summary>
public sealed class FeatureButton : Component
{
    private const float Diameter = 80;

    /// <summary>
    /// The button's own width. The columns stand 58 from the screen's edges, so a caption no wider than the button keeps its
    /// outline and the tails of its letters clear of the edge.
    /// </summary>
    private const float Width = 100;

    private long shownSeconds = -1;

    public Label Caption { get; set; } = null!;

    /// <summary>With an empty key, the caption is a dark tag that code fills.</summary>
    public static FeatureButton AddTo(Node parent, string name, string sprite, string key, Accent accent, Action onClick)
    {
        Node node = parent.PictureButton(name, null, Width, 98).OnClick(onClick).Node;
        node.Picture("Face", Art.Piece("round", accent), Diameter, Diameter).At(0, 8);
        node.Picture("Picture", sprite, 58, 58).At(0, 12);
        var button = node.Add<FeatureButton>();
        if (key.Length == 0)
        {
            node.Capsule("Tag", Art.Piece("pill-dark"), 98, 28).At(0, -33);
            button.Caption = node.Label("Text_Timer", TextStyle.Ink(17).In(Palette.Cream), 84).At(0, -33);
        }
        else
        {
            button.Caption = node.Text("Caption", key, TextStyle.Outline(18), Width).At(0, -33);
        }

        return button;
    }

    /// <summary>Adds a hidden, pulsing mark that asks for a tap.</summary>
    public Node AddMark(string name) => Node.Badge(name).At(Anchor.Center, 30, 34).Node.Pulsing(0.15f).Hidden();

    /// <summary>Shows the button, with the time that it has left, or hides it.</summary>
    public void ShowWhile(bool isRunning, TimeSpan left)
    {
        Visible = isRunning;
        long seconds = Math.Max(0, (long)left.TotalSeconds);
        if (isRunning && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Caption.Text = Words.Clock(left);
        }
    }
}

namespace Rivuzav.Engine;

/// <summary>
/// Text that the player types. A press on its node gives it the keyboard, and a press elsewhere takes that away. Enter ends
/// the edit, so the text has no line breaks of its own; set <see cref="Label.Wrap"/> for a field of several lines.
/// </summary>
public sealed partial class TextField : Component, IPressHandler, IDragHandler
{
    private const float DoubleClickSeconds = 0.35f;
    private const float DoubleClickDistance = 6;

    private readonly TextEditor editor = new();
    private string composition = "";
    private (double Time, Vector2 Position) lastPress = (double.NegativeInfinity, default);

    /// <summary>Builds the field's parts inside <paramref name="node"/>, <paramref name="padding"/> in from its edges.</summary>
    private TextField(Node node, Vector2 padding)
    {
        view = Stretched(node, "View");
        view.Size = -2 * padding;
        view.Clips = true;
        Placeholder = Stretched(view, "Placeholder").Add(new Label { Align = TextAlign.Left, Weight = FontWeight.Medium });
        Node text = Stretched(view, "Text");
        marks = text.Add(new CaretMarks());
        Label = text.Add(new Label { Align = TextAlign.Left, Weight = FontWeight.Bold, Fit = false });
    }

    /// <summary>The text changed, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter. <see cref="EditEnded"/> comes first.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field gave up the keyboard: by Enter, Escape, Tab or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player typed or pasted more than <see cref="MaxLength"/> leaves room for, and the rest is left out.</summary>
    public event Action? Overflowed;

    /// <summary>Shows the text; style it here, but set <see cref="Text"/> on the field.</summary>
    public Label Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => editor.Text;
        set
        {
            string before = editor.Text;
            SetQuietly(value);
            Report(before);
        }
    }

    /// <summary>The most UTF-16 characters that the field takes; 0 sets no limit.</summary>
    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    /// <summary>Which characters may be typed or pasted; none accepts all.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => focused == this;

    /// <summary>Makes a node a text field. Its background, if it has one, is the node's own picture.</summary>
    public static TextField AddTo(Node node, Vector2 padding)
    {
        node.Add<HitArea>();
        return node.Add(new TextField(node, padding));
    }

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(string text)
    {
        editor.Reset(text);
        composition = "";
        Show();
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        bool isDouble = Clock.UnscaledElapsed - lastPress.Time < DoubleClickSeconds
            && Vector2.Distance(pointer.Position, lastPress.Position) < DoubleClickDistance;
        lastPress = (Clock.UnscaledElapsed, pointer.Position);
        Focus();
        PointAt(pointer.Position, select: false);
        if (isDouble && IsFocused)
        {
            editor.SelectWord();
            Show();
        }
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => PointAt(pointer.Position, select: true);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    private static Node Stretched(Node parent, string name)
    {
        Node child = parent.AddChild(name);
        (child.AnchorMin, child.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        return child;
    }

    private void Report(string before)
    {
        if (editor.Text != before)
        {
            Changed?.Invoke(editor.Text);
        }
    }
}

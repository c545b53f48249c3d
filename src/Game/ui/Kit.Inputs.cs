namespace Rivuzav.Ui;

public static partial class Kit
{
    private const float InputHeight = 56;
    private const float InputTextSize = 22;
    private const float InputInset = 16;

    /// <summary>A box to type in, with a hint while it is empty. With more than one line it is taller, and wraps.</summary>
    public static TextField Field(this Node parent, string name, string hintKey, float width, int maxLength = 0, int lines = 1)
    {
        float height = InputHeight + (lines - 1) * InputTextSize * 1.25f;
        Node box = parent.Picture(name, Art.Piece("field"), width, height).Node;
        TextField field = TextField.AddTo(box, new Vector2(InputInset, 12));
        field.MaxLength = maxLength;
        TextStyle style = TextStyle.Body(InputTextSize).Left with { Wrap = lines > 1 };
        style.In(Palette.Ink).ApplyTo(field.Label);
        style.In(Palette.Hint.WithAlpha(0.55f)).ApplyTo(field.Placeholder.Keyed(hintKey));
        field.Label.VerticalAlign = field.Placeholder.VerticalAlign = lines > 1 ? VerticalAlign.Top : VerticalAlign.Middle;
        return field;
    }

    /// <summary>A box that drops down a list of options, which code gives it.</summary>
    public static ChoiceBox Choice(this Node parent, string name, float width)
    {
        const float ArrowSize = 40;
        Node box = parent.Picture(name, Art.Piece("field"), width, InputHeight).Blocking().Node;
        box.Add<ClickAudio>();
        Node arrow = box.Picture("Arrow", Art.Piece("round", Accent.Teal), ArrowSize, ArrowSize).Node;
        arrow.At(Anchor.Right, -InputHeight / 2, 0).Icon("next", ArrowSize * 0.6f).Turned(-90);
        TextStyle style = TextStyle.Body(InputTextSize).Left.In(Palette.Ink) with { Wrap = false };
        Label caption = box.Label("Text", style, width - InputHeight - InputInset).At((InputInset - InputHeight) / 2, 0);
        return box.Add(new ChoiceBox(caption) { ListColor = Palette.Cream });
    }

    /// <summary>A bar with a knob. The knob's middle travels the whole width, so it overhangs both ends.</summary>
    public static Slider Slider(this Node parent, string name, float width, float min = 0, float max = 1, float step = 0)
    {
        const float TrackHeight = 24;
        Node node = parent.Group(name, width, InputHeight);
        node.Add<HitArea>();
        node.Capsule("Track", Art.Piece("bar-well"), width, TrackHeight);
        Picture fill = node.Capsule("Fill", Art.Piece("bar", Accent.Teal), width, TrackHeight);
        Node knob = node.Picture("Knob", Art.Piece("round", Accent.Yellow), 42, 42).Blocking().Node;
        return node.Add(new Slider { Min = min, Max = max, Step = step, Fill = fill, Handle = knob });
    }
}

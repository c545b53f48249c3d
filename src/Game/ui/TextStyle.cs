namespace Rivuzav.Ui;

/// <summary>One of the game's ways to set type, at a size.</summary>
public readonly record struct TextStyle(float Size, Rgba Color, FontWeight Weight, bool Outlined, bool Wrap, TextAlign Align)
{
    private const float DeepShadowAbove = 30;
    private const float OutlinedWordSpacing = 0.12f;

    /// <summary>Left-aligned.</summary>
    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Wrapped => this with { Wrap = true };

    /// <summary>White with an ink outline and shadow, for colour and pictures.</summary>
    public static TextStyle Outline(float size) => new(size, Rgba.White, FontWeight.Black, true, false, TextAlign.Center);

    /// <summary>Plain heavy ink, for headings and numbers on cream.</summary>
    public static TextStyle Ink(float size) => new(size, Palette.Ink, FontWeight.Black, false, false, TextAlign.Center);

    /// <summary>Softer and wrapping, for sentences on cream.</summary>
    public static TextStyle Body(float size = 22) => new(size, Palette.Hint, FontWeight.Bold, false, true, TextAlign.Center);

    public TextStyle In(Rgba color) => this with { Color = color };

    public void ApplyTo(Label label)
    {
        label.Size = Size;
        label.Color = Color;
        label.Weight = Weight;
        label.Wrap = Wrap;
        label.Align = Align;
        label.Outline = Outlined ? new TextOutline(Palette.Ink, 0.16f * Size + 1.6f) : default;
        label.Shadow = Outlined ? new TextShadow(Palette.Ink, Size > DeepShadowAbove ? 4 : 2) : default;
        label.WordSpacing = Outlined ? OutlinedWordSpacing : 0;
    }
}

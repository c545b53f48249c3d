namespace Rivuzav.Engine;

/// <summary>
/// The rectangle a text is set in; a side of no length sets no limit. <paramref name="Margin"/> is the width that the
/// outline takes, and <paramref name="MinScale"/> how far the text may shrink.
/// </summary>
internal readonly record struct TextFrame(
    Vector2 Size, TextAlign Align, VerticalAlign VerticalAlign, bool Wrap, float MinScale, float Margin);

/// <summary>
/// Shaped text set in a frame. Glyphs are placed at their full size, from the frame's top left corner with y down, and
/// <see cref="Scale"/> shrinks the whole.
/// </summary>
internal sealed partial class TextLayout
{
    /// <summary>From baseline to baseline, in ems.</summary>
    public const float LineHeight = 1.22f;

    // Capitals and digits stand in the middle of their line, which is where the eye expects them on a button.
    private const float Baseline = (LineHeight + 0.727f) / 2;
    private const float Tolerance = 0.01f;
    private const int FitSteps = 7;

    public TextLayout(ShapedText shaped, TextFrame frame)
    {
        Shaped = shaped;
        Frame = frame;
        Scale = LargestScaleThatFits();
        Lines = BreakAt(Scale);
        Overflows = !Fits(Lines, Scale);
        Glyphs = Place();
    }

    public ShapedText Shaped { get; }

    public TextFrame Frame { get; }

    public float Scale { get; }

    public bool Overflows { get; }

    public List<TextLine> Lines { get; }

    /// <summary>Line after line, each from left to right.</summary>
    public Glyph[] Glyphs { get; }

    public float PreferredWidth => field > 0 ? field : field = WidthOf(LineBreaker.Break(Shaped, float.PositiveInfinity));

    public float PreferredHeight => field > 0 ? field : field = HeightOf(BreakAt(1));

    private float Top => ((Frame.Size.Y / Scale) - HeightOf(Lines)) * (int)Frame.VerticalAlign / 2;

    private static float HeightOf(List<TextLine> lines) => lines.Sum(line => line.Size) * LineHeight;

    private float WidthOf(List<TextLine> lines) => lines.Max(line => line.Width) + Frame.Margin;

    private List<TextLine> BreakAt(float scale)
    {
        bool wraps = Frame.Wrap && Frame.Size.X > 0;
        return LineBreaker.Break(Shaped, wraps ? (Frame.Size.X / scale) - Frame.Margin + Tolerance : float.PositiveInfinity);
    }

    private bool Fits(List<TextLine> lines, float scale)
    {
        // The air above the first line and below the last may stick out.
        float height = HeightOf(lines) - ((LineHeight - 1) * lines[0].Size);
        return Within(WidthOf(lines), Frame.Size.X) && Within(height, Frame.Size.Y);

        bool Within(float length, float limit) => limit <= 0 || length * scale <= limit + (2 * Tolerance);
    }

    private float LargestScaleThatFits()
    {
        if (Frame.MinScale >= 1 || FitsUnsplit(1))
        {
            return 1;
        }

        (float low, float high) = (Frame.MinScale, 1);
        for (int step = 0; step < FitSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = FitsUnsplit(middle) ? (middle, high) : (low, middle);
        }

        return low;
    }

    private bool FitsUnsplit(float scale)
    {
        List<TextLine> lines = BreakAt(scale);
        return Fits(lines, scale) && !lines.Exists(line => line.SplitsWord);
    }

    private float LeftOf(TextLine line)
    {
        // A wrapped paragraph starts from the side it is read from.
        TextAlign align = Frame is { Wrap: true, Align: TextAlign.Left } && line.RightToLeft ? TextAlign.Right : Frame.Align;
        float spare = (Frame.Size.X / Scale) - Frame.Margin - line.Width;
        return (Frame.Margin + (spare * (int)align)) / 2;
    }

    private Glyph[] Place()
    {
        var placed = new List<Glyph>();
        float top = Top;
        foreach (TextLine line in Lines)
        {
            float x = LeftOf(line);
            Glyph[] glyphs = [.. Shaped.GlyphsOf(line.Start, line.End)];
            Bidi.Reorder(glyphs);
            foreach (Glyph glyph in glyphs)
            {
                placed.Add(glyph with { Pen = new Vector2(x, top + (line.Size * Baseline)) });
                x += glyph.Advance;
            }

            top += line.Size * LineHeight;
        }

        return [.. placed];
    }
}

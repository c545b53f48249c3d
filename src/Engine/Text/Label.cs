using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Text in the node's rectangle; a side of no length sets no limit. Nothing is shaped until the label is drawn or measured.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Magnified beyond this, a label is painted twice as fine. One step, so that tweens reuse images.</summary>
    private const float SharpUpTo = 1.25f;

    private TextLayout? layout;
    private LinkedListNode<TextImage>? image;

    public Label() => BlocksPointer = false;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em, in layout units.</summary>
    public float Size { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Black;

    /// <summary>None follows <see cref="FontSet.Default"/>.</summary>
    public FontSet? Font { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    /// <summary>Extra room at each space, in ems.</summary>
    public float WordSpacing { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Shrinks the text, down to <see cref="MinSize"/>, until it fits the rectangle.</summary>
    public bool Fit { get; set; } = true;

    public float MinSize { get; set; } = 12;

    /// <summary>Reads the tags <c>color</c>, <c>b</c> and <c>size</c>. Leave it off for whatever a player typed.</summary>
    public bool Markup { get; set; }

    /// <summary>Bends the text into an arch: its middle stays put, and the rectangle's sides lie this much lower.</summary>
    public float Arc { get; set; }

    /// <summary>The width of the longest line, neither wrapped nor shrunk.</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>The height of the text at its full size, wrapped to the node's width if it wraps.</summary>
    public float PreferredHeight => Layout.PreferredHeight;

    /// <summary>The size that the text has after fitting.</summary>
    public float FittedSize => Size * Layout.Scale;

    /// <summary>Whether the text sticks out of the rectangle, even after fitting.</summary>
    public bool Overflows => Text.Length > 0 && Layout.Overflows;

    /// <summary>Makes a player's words show literally inside a text with <see cref="Markup"/>.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{TextMarkup.BracketTag}>");

    internal TextLayout Layout
    {
        get
        {
            (TextSource source, TextFrame frame) = (Source, Frame);
            bool sameGlyphs = layout?.Shaped.Source == source;
            if (!sameGlyphs || layout!.Frame != frame)
            {
                layout = new TextLayout(sameGlyphs ? layout!.Shaped : new ShapedText(source), frame);
            }

            return layout;
        }
    }

    private TextSource Source => new(Text, Font ?? FontSet.Default, Size, Weight, WordSpacing, Markup);

    private TextFrame Frame => new(Node.Rect.Size, Align, VerticalAlign, Wrap, Fit ? MinSize / Size : 1, Outline.Width);

    private bool StaysInRect => Fit && Node.Rect is { Width: > 0, Height: > 0 };

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || (StaysInRect && !painter.CanSee(Node.Rect.Grown(Size))))
        {
            return;
        }

        TextImageKey key = KeyAt(painter.PixelScale, painter.NodeScale);
        image = TextImages.Find(key, image);
        if (image is null)
        {
            if (!painter.PaintsTextNow(key, Layout))
            {
                return;
            }

            image = TextImages.Add(key, Layout);
        }

        if (image.Value.Image is { } pixels)
        {
            SKRect dest = image.Value.Bounds;
            dest.Offset(painter.Rect.Location);
            painter.DrawImage(pixels, OnWholePixels(dest, painter), Rgba.White.WithAlpha(Color.A));
        }
    }

    /// <summary>Has the painter paint the text together with the others that the frame wants, if it is not painted yet.</summary>
    internal override void Anticipate(Painter painter, float nodeScale)
    {
        if (Text.Length == 0)
        {
            return;
        }

        TextImageKey key = KeyAt(painter.PixelScale, nodeScale);
        image = TextImages.Find(key, image);
        if (image is null)
        {
            painter.WantText(key, Layout);
        }
    }

    private TextImageKey KeyAt(float pixelScale, float nodeScale) => new(
        Source,
        Frame,
        new TextInk(Color.WithAlpha(1).ToSkia(), Outline, Shadow, Arc, pixelScale * (nodeScale > SharpUpTo ? 2 : 1)));

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Source);
        look.Add(Frame);
        look.Add(Outline);
        look.Add(Shadow);
        look.Add(Arc);
        return true;
    }

    /// <summary>
    /// A label kept in its rectangle stays there, give or take its outline; one that is not may run past it on either side, so
    /// its reach is twice the text's size, around the rectangle's centre.
    /// </summary>
    protected internal override Area? Reach(in Area rect)
    {
        if (Text.Length == 0)
        {
            return default(Area);
        }

        if (StaysInRect)
        {
            return rect.Grown(Size);
        }

        var half = new Vector2(
            Math.Max(Layout.PreferredWidth, rect.Width) + 2 * Size,
            Math.Max(Layout.PreferredHeight, rect.Height) + 2 * Size);
        return new Area(rect.Center - half, 2 * half);
    }

    // An image that lands between pixels is blurred by the filter.
    private static SKRect OnWholePixels(SKRect dest, Painter painter)
    {
        SKMatrix matrix = painter.Canvas.TotalMatrix;
        if (matrix.ScaleX == painter.PixelScale && matrix.ScaleY == painter.PixelScale)
        {
            SKPoint corner = matrix.MapPoint(dest.Location);
            dest.Offset((MathF.Round(corner.X) - corner.X) / matrix.ScaleX, (MathF.Round(corner.Y) - corner.Y) / matrix.ScaleY);
        }

        return dest;
    }
}

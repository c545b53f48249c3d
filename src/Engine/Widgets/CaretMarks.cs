using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>Draws a text field's blinking caret, and its selection or the line under unfinished input.</summary>
internal sealed class CaretMarks : Graphic
{
    public const float Width = 2;

    private const double BlinkSeconds = 1;
    private const float SelectionAlpha = 0.25f;

    private List<SKRect> boxes = [];
    private SKRect caret;
    private bool underlined;
    private double movedAt;

    public CaretMarks() => (BlocksPointer, Enabled) = (false, false);

    /// <summary>Places are measured from the node's top left corner, y down.</summary>
    public void Set(SKRect place, List<SKRect> range, bool underline, Rgba color)
    {
        (caret, boxes, underlined, Color) = (place with { Right = place.Left + Width }, range, underline, color);
        movedAt = Clock.UnscaledElapsed;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (SKRect box in boxes)
        {
            Fill(painter, underlined ? box with { Top = box.Bottom - Width } : box, underlined ? 1 : SelectionAlpha);
        }

        if ((Clock.UnscaledElapsed - movedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            Fill(painter, caret, 1);
        }
    }

    private void Fill(Painter painter, SKRect box, float alpha)
    {
        box.Offset(painter.Rect.Location);
        painter.Canvas.DrawRect(box, painter.Ink(Color.WithAlpha(alpha)));
    }
}

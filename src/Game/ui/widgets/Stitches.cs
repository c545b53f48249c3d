using SkiaSharp;

namespace Rivuzav.Ui;

/// <summary>
/// A dashed seam along the edge of its node. It is drawn as a line, since a stretched picture would stretch the dashes.
/// </summary>
public sealed class Stitches : Graphic
{
    private const float Dash = 8;
    private const float Pitch = 16;
    private const float Thickness = 2.5f;
    private const float Corner = 12;

    public Stitches() => BlocksPointer = false;

    protected override bool AddLook(ref HashCode look) => true;

    protected override Area? Reach(in Area rect) => rect;

    protected override void Draw(Painter painter)
    {
        SKRect rect = painter.Rect;
        SKPaint ink = painter.Ink(Color);
        for (float x = FirstDash(rect.Left, rect.Width); x + Dash <= rect.Right - Corner; x += Pitch)
        {
            painter.Canvas.DrawRect(x, rect.Top, Dash, Thickness, ink);
            painter.Canvas.DrawRect(x, rect.Bottom - Thickness, Dash, Thickness, ink);
        }

        for (float y = FirstDash(rect.Top, rect.Height); y + Dash <= rect.Bottom - Corner; y += Pitch)
        {
            painter.Canvas.DrawRect(rect.Left, y, Thickness, Dash, ink);
            painter.Canvas.DrawRect(rect.Right - Thickness, y, Thickness, Dash, ink);
        }
    }

    private static float FirstDash(float start, float length) => start + Corner + (length - 2 * Corner - Dash) % Pitch / 2;
}

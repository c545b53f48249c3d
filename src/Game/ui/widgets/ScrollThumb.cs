/*
 * Draws a rounded bar along the bottom edge of a horizontal list, or the right edge of a vertical
 * one, from the range and progress of the ScrollView it is given. It only reads the view and lets
 * the pointer through.
 */
using SkiaSharp;

namespace Rivuzav.Ui;

/// <summary>A slim mark along a list's edge that shows that there is more, and where the view is.</summary>
public sealed class ScrollThumb : Graphic
{
    private const float Thickness = 6;
    private const float ShortestLength = 40;

    private readonly ScrollView scroll;

    public ScrollThumb(ScrollView scroll)
    {
        this.scroll = scroll;
        BlocksPointer = false;
        Color = Palette.Hint.WithAlpha(0.45f);
    }

    protected override bool AddLook(ref HashCode look)
    {
        // Draw depends on these four values, which live in the scroll view; another one read there
        // belongs in this hash too.
        look.Add(scroll.Range);
        look.Add(scroll.Progress);
        look.Add(scroll.IsHorizontal);
        look.Add(scroll.IsReversed);
        return true;
    }

    protected override Area? Reach(in Area rect) => rect;

    protected override void Draw(Painter painter)
    {
        if (scroll.Range < 1)
        {
            return;
        }

        SKRect view = painter.Rect;
        float track = scroll.IsHorizontal ? view.Width : view.Height;
        // The thumb takes the view's share of the whole content: a track of 400 with a range of
        // 400 gives 200, and at half progress it starts at 100. A range of 9600 would give 16, so
        // it is raised to 40.
        float length = Math.Max(ShortestLength, track * track / (track + scroll.Range));
        float start = (track - length) * (scroll.IsReversed ? 1 - scroll.Progress : scroll.Progress);
        SKRect thumb = scroll.IsHorizontal
            ? SKRect.Create(view.Left + start, view.Bottom - Thickness, length, Thickness)
            : SKRect.Create(view.Right - Thickness, view.Top + start, Thickness, length);
        painter.Canvas.DrawRoundRect(thumb, Thickness / 2, Thickness / 2, painter.Ink(Color));
    }
}

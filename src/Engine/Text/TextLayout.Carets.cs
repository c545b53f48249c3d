using System.Globalization;
using SkiaSharp;

namespace Rivuzav.Engine;

// Where characters are, for editing. Places are measured like those of the glyphs.
internal sealed partial class TextLayout
{
    /// <summary>The line, of no width, on which the caret stands before the character at <paramref name="index"/>.</summary>
    public SKRect CaretAt(int index)
    {
        float top = Top;
        int row = 0;
        for (; row + 1 < Lines.Count && Lines[row + 1].Start <= index; row++)
        {
            top += Lines[row].Size * LineHeight;
        }

        return SKRect.Create(CaretX(Lines[row], index), top, 0, Lines[row].Size * LineHeight);
    }

    /// <summary>The caret's index nearest to a point.</summary>
    public int IndexAt(SKPoint point)
    {
        int row = 0;
        for (float bottom = Top; row + 1 < Lines.Count; row++)
        {
            bottom += Lines[row].Size * LineHeight;
            if (point.Y < bottom)
            {
                break;
            }
        }

        TextLine line = Lines[row];
        int[] stops = [.. StringInfo.ParseCombiningCharacters(Shaped.Text[line.Start..line.End]), line.End - line.Start];
        return line.Start + stops.MinBy(stop => Math.Abs(CaretX(line, line.Start + stop) - point.X));
    }

    /// <summary>The boxes that cover a range of characters. Mixed directions can split it within a line.</summary>
    public List<SKRect> BoxesOf(int start, int end)
    {
        var boxes = new List<SKRect>();
        foreach (Glyph glyph in Glyphs.Where(glyph => glyph.Index >= start && glyph.Index < end))
        {
            float size = glyph.Style.Size;
            var box = SKRect.Create(glyph.Pen.X, glyph.Pen.Y - (size * Baseline), glyph.Advance, size * LineHeight);
            if (boxes is [.., var last] && last.Top == box.Top && Math.Abs(last.Right - box.Left) < Tolerance)
            {
                boxes[^1] = last with { Right = box.Right };
            }
            else
            {
                boxes.Add(box);
            }
        }

        return boxes;
    }

    // The caret clings to the character before it, so that it follows typing in either direction.
    private float CaretX(TextLine line, int index)
    {
        bool atStart = index <= line.Start;
        ReadOnlySpan<Glyph> before = Shaped.GlyphsOf(line.Start, atStart ? line.End : Math.Min(index, line.End));
        if (before.IsEmpty)
        {
            return LeftOf(line);
        }

        Glyph neighbour = atStart ? before[0] : before[^1];
        float left = Array.Find(Glyphs, glyph => glyph.Index == neighbour.Index).Pen.X;
        return neighbour.RightToLeft == atStart ? left + Shaped.Advances[neighbour.Index] : left;
    }
}

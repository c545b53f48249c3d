namespace Rivuzav.Engine;

/// <summary>The characters of one line, and their width. <paramref name="Size"/> is that of its largest letters.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size, bool RightToLeft, bool SplitsWord);

/// <summary>
/// Breaks shaped text into lines: at spaces and hyphens, and between Chinese and Japanese characters, where the rules of those
/// scripts let a line end; a paragraph that would leave a character and its closing mark alone on a line is evened out.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’…‥・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)]%";
    private const string NeverLast = "（「『【《〈“‘([";

    private const int BalanceSteps = 8;

    public static List<TextLine> Break(ShapedText shaped, float width)
    {
        var lines = new List<TextLine>();
        string text = shaped.Text;
        foreach (Range paragraph in text.AsSpan().Split('\n'))
        {
            (int start, int last) = (paragraph.Start.Value, paragraph.End.Value);
            List<TextLine> own = BreakParagraph(shaped, start, last, width);
            lines.AddRange(IsOrphaned(text, own) ? Balanced(shaped, start, last, width, own.Count) : own);
        }

        return lines;
    }

    private static List<TextLine> BreakParagraph(ShapedText shaped, int start, int last, float width)
    {
        var lines = new List<TextLine>();
        string text = shaped.Text;
        bool rightToLeft = Bidi.IsRightToLeft(text.AsSpan(start..last));
        do
        {
            (int next, bool splitsWord) = FindBreak(shaped, start, last, width);
            int end = next < last ? start + text.AsSpan(start..next).TrimEnd(' ').Length : next;
            (float lineWidth, float size) = Measure(shaped, start, end);
            lines.Add(new TextLine(start, end, lineWidth, size, rightToLeft, splitsWord));
            start = next;
        }
        while (start < last);
        return lines;
    }

    /// <summary>
    /// Whether a character and the punctuation that may not start a line have been pushed down alone, as in "す！".
    /// </summary>
    private static bool IsOrphaned(string text, List<TextLine> lines) =>
        lines is [.., _, var end] && end.End - end.Start <= 2 && end.End > end.Start
        && NeverFirst.Contains(text[end.End - 1]) && IsUnspaced(text[end.Start]);

    /// <summary>The same number of lines at the narrowest width that keeps it, so that they come out even.</summary>
    private static List<TextLine> Balanced(ShapedText shaped, int start, int last, float width, int count)
    {
        (float low, float high) = (width / count, width);
        for (int step = 0; step < BalanceSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = BreakParagraph(shaped, start, last, middle).Count > count ? (middle, high) : (low, middle);
        }

        List<TextLine> even = BreakParagraph(shaped, start, last, high);
        return even.Exists(line => line.SplitsWord) ? BreakParagraph(shaped, start, last, width) : even;
    }

    private static (int Next, bool SplitsWord) FindBreak(ShapedText shaped, int start, int last, float width)
    {
        float used = 0;
        int opportunity = start;
        for (int i = start; i < last; i++)
        {
            float advance = shaped.Advances[i];
            used += advance;
            if (i == start || advance == 0 || shaped.Text[i] == ' ')
            {
                continue;
            }

            opportunity = MayBreak(shaped.Text[i - 1], shaped.Text[i]) ? i : opportunity;
            if (used > width)
            {
                return opportunity > start ? (opportunity, false) : (i, true);
            }
        }

        return (last, false);
    }

    // A number keeps the counter or unit that follows it, as in "1つ".
    private static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(char.IsAsciiDigit(before) && IsUnspaced(after))
        && (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsUnspaced(before) || IsUnspaced(after));

    // Korean is left out: it is written with spaces, and breaks at them.
    private static bool IsUnspaced(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    private static (float Width, float Size) Measure(ShapedText shaped, int start, int end)
    {
        (float width, float size) = (0, 0);
        foreach (Glyph glyph in shaped.GlyphsOf(start, end))
        {
            width += glyph.Advance;
            size = Math.Max(size, glyph.Style.Size);
        }

        return (width, size > 0 ? size : shaped.Source.Size);
    }
}

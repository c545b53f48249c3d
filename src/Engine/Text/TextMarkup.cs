using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>How markup sets one character apart from its label. Null leaves the label's own value.</summary>
internal readonly record struct CharStyle(SKColor? Color, bool Bold, float? Size);

/// <summary>Reads the tags <c>color</c>, <c>b</c> and <c>size</c>. Anything else in angle brackets is ordinary text.</summary>
internal static class TextMarkup
{
    /// <summary>The tag that stands for an opening angle bracket.</summary>
    public const string BracketTag = "lt";

    private const float LargestSize = 300;

    public static (string Text, CharStyle[] Styles) Parse(string source)
    {
        var text = new StringBuilder();
        var styles = new List<CharStyle>();
        var open = new Stack<(string Closer, CharStyle Outer)>();
        CharStyle style = default;
        for (int i = 0; i < source.Length; i++)
        {
            int end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            string tag = end < 0 ? "" : source[(i + 1)..end];
            if (open.TryPeek(out (string Closer, CharStyle Outer) top) && tag == top.Closer)
            {
                style = open.Pop().Outer;
                i = end;
            }
            else if (end >= 0 && Apply(tag, style) is { } inner)
            {
                open.Push(("/" + tag.Split('=')[0], style));
                style = inner;
                i = end;
            }
            else
            {
                text.Append(source[i]);
                styles.Add(style);
                i = tag == BracketTag ? end : i;
            }
        }

        return (text.ToString(), [.. styles]);
    }

    private static CharStyle? Apply(string tag, CharStyle style) => tag.Replace("\"", "").Split('=') switch
    {
        ["b"] => style with { Bold = true },
        ["color", var value] when ParseColor(value) is { } color => style with { Color = color },
        ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out float size)
            && size is > 0 and <= LargestSize => style with { Size = size },
        _ => null,
    };

    private static SKColor? ParseColor(string value)
    {
        if (!value.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(value);
            return named.IsKnownColor ? new SKColor(named.R, named.G, named.B) : null;
        }

        // Markup writes the alpha last, Skia reads it first.
        string argb = value.Length == "#RRGGBBAA".Length ? value[^2..] + value[1..^2] : value;
        return SKColor.TryParse(argb, out SKColor color) ? color : null;
    }
}

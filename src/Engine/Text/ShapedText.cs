using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Rivuzav.Engine;

/// <summary>Everything that decides which glyphs a text becomes.</summary>
internal readonly record struct TextSource(
    string Text, FontSet Fonts, float Size, FontWeight Weight, float WordSpacing, bool Markup);

/// <summary>A text as glyphs in reading order, not yet broken into lines.</summary>
internal sealed class ShapedText
{
    // Ligatures would leave a caret no place between their letters; those that Arabic requires are another feature.
    private static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-calt")];

    private readonly List<Glyph> glyphs = [];
    private readonly CharStyle[]? styles;
    private readonly byte[] levels;

    public ShapedText(TextSource source)
    {
        Source = source;
        (Text, styles) = source.Markup ? TextMarkup.Parse(source.Text) : (source.Text, null!);
        Text = string.Concat(Text.Select(Printable));
        Advances = new float[Text.Length];
        levels = new byte[Text.Length];
        foreach (Range paragraph in Text.AsSpan().Split('\n'))
        {
            Bidi.Resolve(Text.AsSpan(paragraph), levels.AsSpan(paragraph));
        }

        ShapeRuns(source.Fonts.Suiting(Text));
    }

    public TextSource Source { get; }

    /// <summary>The text without its markup.</summary>
    public string Text { get; }

    /// <summary>The width of each character. One that shares its glyph with the one before has none.</summary>
    public float[] Advances { get; }

    /// <summary>The glyphs of the characters from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public ReadOnlySpan<Glyph> GlyphsOf(int start, int end) => CollectionsMarshal.AsSpan(glyphs)[FirstAt(start)..FirstAt(end)];

    private static char Printable(char c) => c switch
    {
        '\t' => ' ',
        not '\n' when char.IsControl(c) => '\u200B',
        _ => c,
    };

    private int FirstAt(int index)
    {
        (int low, int high) = (0, glyphs.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = glyphs[middle].Index < index ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void ShapeRuns(FontSet fonts)
    {
        using var buffer = new Buffer();
        GlyphStyle? run = null;
        int start = 0;
        int index = 0;
        foreach (Rune rune in Text.EnumerateRunes())
        {
            GlyphStyle? style = rune.Value == '\n' ? null : StyleOf(rune, styles?[index] ?? default, run, fonts);
            if (style != run || levels[index] != levels[start])
            {
                Shape(buffer, run, start, index);
                (run, start) = (style, index);
            }

            index += rune.Utf16SequenceLength;
        }

        Shape(buffer, run, start, index);
    }

    private GlyphStyle StyleOf(Rune rune, CharStyle markup, GlyphStyle? previous, FontSet fonts)
    {
        FontWeight weight = markup.Bold ? FontWeight.Black : Source.Weight;

        // Accents and joiners only work in the face of the letter they belong to.
        bool attaches = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
        FontFace face = attaches ? previous?.Face ?? FontSet.Primary(weight) : fonts.FaceFor(rune.Value, weight);
        float size = markup.Size ?? Source.Size;
        return new GlyphStyle(face, size, weight == FontWeight.Black ? face.BlackStroke * size : 0, markup.Color);
    }

    private void Shape(Buffer buffer, GlyphStyle? style, int start, int end)
    {
        if (style is null)
        {
            return;
        }

        byte level = levels[start];
        buffer.ClearContents();
        buffer.AddUtf16(Text, start, end - start);
        buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        style.Face.Shaper.Shape(buffer, Features);
        if (buffer.Direction == Direction.RightToLeft)
        {
            buffer.Reverse();
        }

        // Fattened letters need more room, but joined ones must keep touching.
        float tracking = buffer.Script == Script.Arabic ? 0 : style.Fattening / 2;
        float unit = style.Size / FontFace.UnitsPerEm;
        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int index = (int)infos[i].Cluster;
            float advance = positions[i].XAdvance * unit;
            advance += advance > 0 ? tracking : 0;
            advance += Text[index] == ' ' ? Source.WordSpacing * style.Size : 0;
            var offset = new Vector2((positions[i].XOffset * unit) + (tracking / 2), -positions[i].YOffset * unit);
            glyphs.Add(new Glyph(style, (ushort)infos[i].Codepoint, index, level, advance, offset));
            Advances[index] += advance;
        }
    }
}

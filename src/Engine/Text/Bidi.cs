/*
 * Gives each character of a paragraph a level of 0, 1 or 2, and later uses those levels to put a
 * line's glyphs in display order. Resolve classifies the characters, then settles numbers,
 * brackets and neutrals in that order, each pass rewriting the same array of kinds for the next.
 * Reorder runs separately, on one line's glyphs, which carry the levels with them. Nothing is kept
 * between calls.
 */
using System.Globalization;

namespace Rivuzav.Engine;

/// <summary>
/// The implicit part of the Unicode bidirectional algorithm: enough for Arabic mixed with numbers and Latin names.
/// Characters at an odd level run right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>
    /// Digits, marks and punctuation of these blocks count too, since font fallback also asks here.
    /// The last range stops short of U+FEFF, the byte order mark.
    /// </summary>
    public static bool IsArabic(int codePoint) =>
        codePoint is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0x08A0 and <= 0x08FF)
            or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>A paragraph runs the way of its first letter.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> paragraph)
    {
        foreach (char c in paragraph)
        {
            Kind kind = Classify(c);
            if (kind is Kind.Left or Kind.Right)
            {
                return kind == Kind.Right;
            }
        }

        // Digits, spaces and signs don't decide, so a paragraph without letters, or an empty one,
        // runs left to right.
        return false;
    }

    /// <summary>Writes the level of each character of one paragraph.</summary>
    public static void Resolve(ReadOnlySpan<char> paragraph, Span<byte> levels)
    {
        var kinds = new Kind[paragraph.Length];
        for (int i = 0; i < kinds.Length; i++)
        {
            // A combining mark takes the kind of the character before it, so that the two never
            // land on different levels.
            bool isMark = i > 0 && char.GetUnicodeCategory(paragraph[i]) == UnicodeCategory.NonSpacingMark;
            kinds[i] = isMark ? kinds[i - 1] : Classify(paragraph[i]);
        }

        Kind direction = IsRightToLeft(paragraph) ? Kind.Right : Kind.Left;
        ResolveNumbers(paragraph, kinds, direction);
        ResolveBrackets(paragraph, kinds, direction);
        ResolveNeutrals(kinds, direction);
        for (int i = 0; i < kinds.Length; i++)
        {
            // In a right-to-left paragraph Latin text gets 2, not 0, so that it nests inside the
            // surrounding level 1.
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when direction == Kind.Left => 0,
                _ => 2,
            };
        }
    }

    /// <summary>Turns one line's glyphs from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // Level 2 goes first, so numbers are reversed twice and stay readable: A B 1 2 at levels 1
        // 1 2 2 becomes A B 2 1, then 1 2 B A.
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                {
                    end++;
                }

                line[start..end].Reverse();
                start = end;
            }
        }
    }

    /// <summary>
    /// The digit test precedes the Arabic one, which would otherwise claim Arabic digits. Halves of
    /// a surrogate pair are no letters, so both come out Neutral.
    /// </summary>
    private static Kind Classify(char c) => c switch
    {
        '\u200E' => Kind.Left,
        '\u200F' or '\u061F' or '\u061B' => Kind.Right,
        _ when char.IsDigit(c) => Kind.Number,
        _ when !char.IsLetter(c) => Kind.Neutral,
        _ => IsArabic(c) || c is >= '\u0590' and <= '\u05FF' ? Kind.Right : Kind.Left,
    };

    // Signs and separators stay with their number, so that 12:30, +5 and 50% read the same in every language.
    private static void ResolveNumbers(ReadOnlySpan<char> text, Kind[] kinds, Kind lastLetter)
    {
        for (int i = 0; i < text.Length; i++)
        {
            bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool inNumber = kinds[i] == Kind.Number || text[i] switch
            {
                '.' or ',' or ':' or '/' or '-' => afterDigit && beforeDigit,
                '+' or '%' or '$' or '€' or '#' => afterDigit || beforeDigit,
                _ => false,
            };
            if (inNumber)
            {
                // After Latin a number counts as Latin, so in an Arabic paragraph the space in
                // "Inter 12" lies between two Lefts and the name keeps its number on the right.
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            }
            else if (kinds[i] != Kind.Neutral)
            {
                lastLetter = kinds[i];
            }
        }
    }

    // Both brackets of a pair must face the same way, whatever stands next to each.
    private static void ResolveBrackets(ReadOnlySpan<char> text, Kind[] kinds, Kind direction)
    {
        for (int open = 0; open < text.Length; open++)
        {
            int length = text[open] == '(' ? text[open..].IndexOf(')') : -1;
            if (length > 0)
            {
                // Set before the neutrals are resolved, so that pass leaves the brackets alone and
                // takes them as neighbours.
                kinds[open] = direction;
                kinds[open + length] = direction;
            }
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind direction)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
            {
                end++;
            }

            Kind before = start > 0 ? Pull(kinds[start - 1]) : direction;
            Kind after = end < kinds.Length ? Pull(kinds[end]) : direction;
            kinds.AsSpan(start..end).Fill(before == after ? before : direction);
            start = end;
        }

        // Beside neutrals a number acts as Right, so the space between an Arabic word and its
        // number joins them even in a Latin paragraph.
        static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
    }
}

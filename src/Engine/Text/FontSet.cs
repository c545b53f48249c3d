using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Inter, and behind it the system's faces as readers of <paramref name="Locale"/> expect them: Chinese, Japanese and
/// Korean share characters but draw them differently. The system is not asked until Inter lacks a character.
/// </summary>
public sealed record FontSet(string Locale)
{
    private const float InterBlackStroke = 0.036f;

    // Dense scripts clog when fattened as much as Latin letters.
    private const float FallbackBlackStroke = 0.012f;

    private static readonly Lazy<FontFace> Medium = new(() => LoadInter("Inter-Medium.ttf"));
    private static readonly Lazy<FontFace> Bold = new(() => LoadInter("Inter-Bold.ttf"));
    private static readonly Dictionary<(string Locale, bool Bold), List<FontFace>> Fallbacks = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> SystemFaces = [];
    private static readonly HashSet<int> Unavailable = [];

    public static FontSet English { get; } = new("en");

    // With regions, because a script subtag such as zh-Hans is answered with the Japanese face.
    public static FontSet SimplifiedChinese { get; } = new("zh-CN");

    public static FontSet TraditionalChinese { get; } = new("zh-TW");

    public static FontSet Japanese { get; } = new("ja");

    public static FontSet Korean { get; } = new("ko");

    /// <summary>The set of every label that names none of its own.</summary>
    public static FontSet Default { get; set; } = English;

    internal static FontFace Primary(FontWeight weight) => weight == FontWeight.Medium ? Medium.Value : Bold.Value;

    /// <summary>The set for <paramref name="text"/>, which may be in another language: a player's name, say.</summary>
    internal FontSet Suiting(string text)
    {
        if (text.AsSpan().ContainsAnyInRange('\u3041', '\u30FA'))
        {
            return Japanese;
        }

        if (text.AsSpan().ContainsAnyInRange('\uAC00', '\uD7A3'))
        {
            return Korean;
        }

        return this == English ? SimplifiedChinese : this;
    }

    internal FontFace FaceFor(int codePoint, FontWeight weight)
    {
        FontFace primary = Primary(weight);
        if (primary.Has(codePoint) || Unavailable.Contains(codePoint))
        {
            return primary;
        }

        bool arabic = Bidi.IsArabic(codePoint);
        (string Locale, bool Bold) key = (arabic ? "ar" : Locale, weight != FontWeight.Medium);
        if (!Fallbacks.TryGetValue(key, out List<FontFace>? faces))
        {
            Fallbacks[key] = faces = [];
        }

        foreach (FontFace known in faces)
        {
            if (known.Has(codePoint))
            {
                return known;
            }
        }

        if (AskSystem(codePoint, arabic ? "Noto Sans Arabic" : "sans-serif", key.Locale, key.Bold) is not { } found)
        {
            Unavailable.Add(codePoint);
            Log.Warning($"No installed font has the character U+{codePoint:X4}.");
            return primary;
        }

        faces.Add(found);
        return found;
    }

    private static FontFace? AskSystem(int codePoint, string family, string locale, bool bold)
    {
        SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(family, style, [locale], codePoint) is not { } typeface)
        {
            return null;
        }

        (string, int) key = (typeface.FamilyName, typeface.FontWeight);
        if (!SystemFaces.TryGetValue(key, out FontFace? face))
        {
            SystemFaces[key] = face = new FontFace(typeface, FallbackBlackStroke);
        }

        return face.Has(codePoint) ? face : null;
    }

    private static FontFace LoadInter(string fileName)
    {
        using SKData data = FontPack.Read(fileName);
        return new FontFace(SKTypeface.FromData(data), InterBlackStroke);
    }
}

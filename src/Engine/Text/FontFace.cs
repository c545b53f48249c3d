using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Rivuzav.Engine;

/// <summary>One typeface, ready both to shape and to draw. Faces live as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper's integer units in one em.</summary>
    public const int UnitsPerEm = 2048;

    public FontFace(SKTypeface typeface, float blackStroke)
    {
        Family = typeface.FamilyName;
        BlackStroke = blackStroke;
        Typeface = typeface;
        using Blob blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public string Family { get; }

    public SKTypeface Typeface { get; }

    /// <summary>The stroke, in ems, that fattens this face into <see cref="FontWeight.Black"/>, which no face has.</summary>
    public float BlackStroke { get; }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A drawing font of the caller's own, so that texts may be painted on several threads at once.</summary>
    public SKFont NewFont(float size) =>
        new(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}

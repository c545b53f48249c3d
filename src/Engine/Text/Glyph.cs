using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>What neighbouring glyphs must share to be shaped and drawn together. Lengths are in layout units.</summary>
internal sealed record GlyphStyle(FontFace Face, float Size, float Fattening, SKColor? Color);

/// <summary>
/// One shaped glyph. <paramref name="Index"/> is the first character it stands for, and <paramref name="Offset"/> moves
/// it off the pen (y down).
/// </summary>
internal readonly record struct Glyph(GlyphStyle Style, ushort Id, int Index, byte Level, float Advance, Vector2 Offset)
{
    /// <summary>The pen's place on the baseline, once the glyph is set in a line.</summary>
    public Vector2 Pen { get; init; }

    public bool RightToLeft => Level % 2 == 1;
}

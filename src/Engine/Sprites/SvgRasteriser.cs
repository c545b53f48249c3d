using SkiaSharp;
using Svg.Skia;

namespace Rivuzav.Engine;

/// <summary>
/// The only user of the SVG library, which is slow to load and so stays unloaded while the raster cache serves.
/// </summary>
internal static class SvgRasteriser
{
    /// <summary>Draws the part <paramref name="box"/> of a sprite's markup over the whole of a cleared bitmap.</summary>
    public static void Draw(string markup, SKRect box, SKBitmap target)
    {
        // The root has the bitmap's own size, because the library works out filters and patterns at the root's resolution.
        string document = FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{target.Width}" height="{target.Height}"
                viewBox="{box.Left} {box.Top} {box.Width} {box.Height}" preserveAspectRatio="none"
                stroke-width="3" stroke-linejoin="round" stroke-linecap="round">{markup}</svg>
            """);
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(document) ?? throw new InvalidDataException("The SVG gave no picture.");
        using var canvas = new SKCanvas(target);
        canvas.DrawPicture(picture);
    }
}

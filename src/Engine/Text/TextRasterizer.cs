/*
 * Turns the placed glyphs of a layout into one image plus the rectangle it covers in the frame.
 * Neighbouring glyphs of equal style become one text blob, and building the blobs also gathers the
 * bounds of their ink, so this must finish before the surface can be sized. The blobs are then
 * drawn back to front: shadow, outline, fill. Glyphs and bounds stay in the layout's full-size
 * units until the canvas scale and the returned rectangle apply the shrinking.
 */
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>How a laid-out text is painted, at <paramref name="PixelScale"/> pixels to the layout unit.</summary>
internal readonly record struct TextInk(SKColor Fill, TextOutline Outline, TextShadow Shadow, float Arc, float PixelScale);

/// <summary>Paints a laid-out text into an image no larger than its ink. Any thread may paint.</summary>
internal static class TextRasterizer
{
    // The largest texture that every graphics card takes.
    private const int LargestSide = 8192;

    /// <summary>The image, and where it lies from the frame's top left corner. A text without ink has no image.</summary>
    public static (SKImage? Image, SKRect Bounds) Paint(TextLayout layout, TextInk ink)
    {
        var runs = new List<(SKTextBlob Blob, GlyphStyle Style)>();
        SKRect bounds = SKRect.Empty;
        Glyph[] glyphs = layout.Glyphs;
        // A run starts where the last one ended, so glyphs keep their order.
        for (int start = 0, end = 0; start < glyphs.Length; start = end)
        {
            while (end < glyphs.Length && glyphs[end].Style == glyphs[start].Style)
            {
                end++;
            }

            runs.Add((BuildRun(glyphs.AsSpan(start..end), layout, ink, ref bounds), glyphs[start].Style));
        }

        (SKImage?, SKRect) result = bounds.IsEmpty ? default : Paint(runs, bounds, layout.Scale, ink);
        runs.ForEach(run => run.Blob.Dispose());
        return result;
    }

    private static (SKImage?, SKRect) Paint(
        List<(SKTextBlob Blob, GlyphStyle Style)> runs, SKRect bounds, float shrink, TextInk ink)
    {
        // The shadow is the same ink moved down, so only the bottom edge grows.
        bounds.Bottom += ink.Shadow.Drop;
        // Pixels per full-size unit, capped by the longer side: 2047 units get at most 8192 / 2048
        // = 4 pixels each.
        float scale = Math.Min(ink.PixelScale * shrink, LargestSide / (Math.Max(bounds.Width, bounds.Height) + 1));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        pixels.Inflate(1, 1);

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        SKCanvas canvas = surface.Canvas;
        // Points are scaled first and then moved, so this shift is in whole pixels.
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        if (ink.Shadow.Drop > 0)
        {
            Pass(ink.Shadow.Color.ToSkia(), ink.Outline.Width, ink.Shadow.Drop);
        }

        if (ink.Outline.Width > 0)
        {
            Pass(ink.Outline.Color.ToSkia(), ink.Outline.Width, 0);
        }

        Pass(null, 0, 0);
        // Dividing by scale undoes the drawing scale, and shrink leads to frame units. Without the
        // cap, 100 pixels at a PixelScale of 2 cover 50 units.
        return (surface.Snapshot(), SKMatrix.CreateScale(shrink / scale, shrink / scale).MapRect(pixels));

        void Pass(SKColor? color, float stroke, float drop)
        {
            foreach ((SKTextBlob blob, GlyphStyle style) in runs)
            {
                paint.Color = color ?? style.Color ?? ink.Fill;
                paint.StrokeWidth = stroke + style.Fattening;
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                canvas.DrawText(blob, 0, drop, paint);
            }
        }
    }

    private static SKTextBlob BuildRun(ReadOnlySpan<Glyph> glyphs, TextLayout layout, TextInk ink, ref SKRect bounds)
    {
        GlyphStyle style = glyphs[0].Style;
        using SKFont font = style.Face.NewFont(style.Size);
        var ids = new ushort[glyphs.Length];
        var places = new SKRotationScaleMatrix[glyphs.Length];
        var boxes = new SKRect[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            ids[i] = glyphs[i].Id;
            places[i] = Bend(glyphs[i], layout, ink.Arc);
        }

        font.GetGlyphWidths(ids, [], boxes);
        // A stroke straddles the edge, so an outline of 4 with a fattening of 1 reaches out 2.5.
        float reach = (ink.Outline.Width + style.Fattening) / 2;
        for (int i = 0; i < boxes.Length; i++)
        {
            if (!boxes[i].IsEmpty)
            {
                var box = SKRect.Inflate(places[i].ToMatrix().MapRect(boxes[i]), reach, reach);
                // The first box replaces the empty bounds, as a union would draw in the origin.
                bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
            }
        }

        using var builder = new SKTextBlobBuilder();
        if (ink.Arc == 0)
        {
            builder.AddPositionedRun(ids, font, Array.ConvertAll(places, place => new SKPoint(place.TX, place.TY)));
        }
        else
        {
            builder.AddRotationScaleRun(ids, font, places);
        }

        return builder.Build()!;
    }

    // Each glyph turns about the middle of its baseline to lie along a parabola.
    private static SKRotationScaleMatrix Bend(Glyph glyph, TextLayout layout, float arc)
    {
        float middle = layout.Frame.Size.X / layout.Scale / 2;
        // A frame without width has its middle at 0, so the text's own width sets the span and
        // keeps the divisor below from being zero.
        float halfSpan = middle > 0 ? middle : layout.PreferredWidth / 2;
        // With a half span of 100, an arc of 20 and a scale of 1 this is 0.002, which lowers a
        // glyph 100 units from the middle by 20.
        float curvature = arc == 0 ? 0 : arc / layout.Scale / (halfSpan * halfSpan);
        Vector2 centre = glyph.Pen + glyph.Offset + new Vector2(glyph.Advance / 2, 0);
        float along = centre.X - middle;
        return SKRotationScaleMatrix.Create(
            1, MathF.Atan(2 * curvature * along), centre.X, centre.Y + (curvature * along * along), glyph.Advance / 2, 0);
    }
}

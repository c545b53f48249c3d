/*
 * Arranges captioned pictures in rows from left to right and writes them to one PNG. Add only
 * reserves a place and keeps the drawing delegate; the delegates run in Save, so whatever they
 * draw from must still be alive then. The next free position and the size of the sheet grow with
 * each Add, and Save uses the final size for its surface.
 */
using SkiaSharp;

namespace Rivuzav.Workshop;

/// <summary>Lays captioned cells out in rows and saves them as one picture.</summary>
internal sealed class ContactSheet
{
    private const float RowWidth = 1600;
    private const float Gap = 10;
    private const float CaptionHeight = 17;

    private static readonly SKColor Paper = new(0xDD, 0xE9, 0xEA);
    private static readonly SKColor Cell = new(0xB4, 0xD3, 0xD6);
    private static readonly SKColor Ink = new(0x4A, 0x22, 0x35);

    private readonly SKFont font = new(SKTypeface.Default, 12);
    private readonly List<(string Caption, SKRect Area, Action<SKCanvas> Draw)> cells = [];
    private SKPoint next = new(Gap, Gap);
    private SKSize size = new(Gap, Gap);

    /// <summary><paramref name="draw"/> gets a canvas in pixels, with its origin at the cell's top left corner.</summary>
    public void Add(string caption, SKSize pixels, Action<SKCanvas> draw)
    {
        // A long caption widens the space kept for the cell but not the picture's own area.
        float width = MathF.Ceiling(Math.Max(pixels.Width, font.MeasureText(caption)));
        if (next.X + width > RowWidth)
        {
            NewRow();
        }

        cells.Add((caption, SKRect.Create(next, pixels), draw));
        next.X += width + Gap;
        // A first cell of 100 by 50 with a short caption moves next.X to 120 and makes the height
        // 10 + 50 + 17 + 10 = 87, which is where the next row starts.
        size =
            new SKSize(
                Math.Max(size.Width, next.X), Math.Max(size.Height, next.Y + MathF.Ceiling(pixels.Height) + CaptionHeight + Gap));
    }

    /// <summary>
    /// The sheet's height already includes the tallest cell and a gap, so calling this on an empty
    /// row changes nothing.
    /// </summary>
    public void NewRow() => next = new SKPoint(Gap, size.Height);

    public void Save(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.Width, (int)size.Height));
        using var cellPaint = new SKPaint { Color = Cell };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (caption, area, draw) in cells)
        {
            canvas.DrawRect(area, cellPaint);
            // The text's y is its baseline, 13 pixels below the cell, which leaves 4 of the
            // caption's 17 for descenders.
            canvas.DrawText(caption, area.Left, area.Bottom + font.Size + 1, SKTextAlign.Left, font, ink);
            // Saved and restored around each cell, so that its clip and shifted origin don't carry
            // over to the next.
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Translate(area.Location);
            draw(canvas);
            canvas.Restore();
        }

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}

/*
 * Turns a finish into a Skia colour matrix, one row for each colour channel, and keeps the filters
 * in a static table so that equal finishes share one.
 */
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// How an image's colours are changed: multiplied by a tint, drained towards grey, lifted towards white (0 to 1).
/// </summary>
public readonly record struct Finish(Rgba Tint, float Grey = 0, float Flash = 0)
{
    private const int MostFilters = 256;

    private static readonly Dictionary<Finish, SKColorFilter> Filters = [];

    internal SKColorFilter? Filter()
    {
        // Tint alpha is left out of both key and matrix, so finishes differing only in it share a
        // filter, or null if nothing else changes.
        Finish opaque = this with { Tint = Tint.WithAlpha(1) };
        if (opaque == new Finish(Rgba.White))
        {
            return null;
        }

        if (!Filters.TryGetValue(opaque, out SKColorFilter? filter))
        {
            if (Filters.Count == MostFilters)
            {
                // Emptied without disposing, as callers may still hold these filters.
                Filters.Clear();
            }

            filter = SKColorFilter.CreateColorMatrix([.. Row(0, Tint.R), .. Row(1, Tint.G), .. Row(2, Tint.B), 0, 0, 0, 1, 0]);
            Filters[opaque] = filter;
        }

        return filter;
    }

    private float[] Row(int channel, float tint)
    {
        float gain = tint * (1 - Flash);
        // The grey weights sum to 1, so white gives gain + Flash: tint 0.5 and Flash 0.5 give 0.25
        // + 0.5 = 0.75.
        float[] row = [0.3f * Grey * gain, 0.59f * Grey * gain, 0.11f * Grey * gain, 0, Flash];
        row[channel] += (1 - Grey) * gain;
        return row;
    }
}

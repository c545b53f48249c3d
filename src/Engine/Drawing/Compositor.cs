using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Lays images over a buffer of premultiplied 32-bit pixels, each under an affine map of its own, sampled bilinearly with
/// its edges clamped, as the drawing library would draw them one by one, on the pixels that it would cover. Eight pixels are
/// worked at once where the processor has the wide instructions for it; the plain path gives exactly the same pixels.
/// </summary>
internal static unsafe partial class Compositor
{
    private const uint LowHalves = 0x00FF00FF;
    private const uint Rounding = 0x00800080;

    /// <summary>
    /// Lays a layer over a part of a buffer, in the buffer's pixels. It is compiled at its best from its first call, as code
    /// built ahead cannot use the processor's wider instructions and the first, quick compilation runs many times slower.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(in CompositeLayer layer, uint* buffer, int stride, SKRectI part, bool widely = true)
    {
        if (IsLaidUpright(layer))
        {
            BlendUpright(layer, buffer, stride, part, widely);
            return;
        }

        int top = Math.Max(layer.Top, part.Top);
        int bottom = Math.Min(layer.Bottom, part.Bottom);
        for (int y = top; y < bottom; y++)
        {
            (int from, int to) = layer.Span(y);
            from = Math.Max(from, part.Left);
            to = Math.Min(to, part.Right);
            if (from >= to)
            {
                continue;
            }

            float centre = y + layer.OffsetY + 0.5f;
            float rowU = (layer.Uy * centre) + layer.U0;
            float rowV = (layer.Vy * centre) + layer.V0;
            uint* row = buffer + ((long)y * stride);
            if (widely && Avx2.IsSupported && layer.Width > 1 && layer.Height > 1)
            {
                BlendEights(layer, row, from, to, rowU, rowV);
                continue;
            }

            for (int x = from; x < to; x++)
            {
                float across = x + layer.OffsetX + 0.5f;
                float u = (layer.Ux * across) + rowU;
                float v = (layer.Vx * across) + rowV;
                row[x] = Over(Scale(Sample(layer, u, v), layer.Alpha), row[x]);
            }
        }
    }

    /// <summary>
    /// Blends a row's pixels eight at a time, the last few under a mask that keeps the pixels past the span as they are. Two
    /// eights are sampled before either is laid, which keeps the processor busier than one at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlendEights(in CompositeLayer layer, uint* row, int from, int to, float rowU, float rowV)
    {
        Vector256<float> offsets = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
        Vector256<float> eight = Vector256.Create(8f);
        Vector256<float> ux = Vector256.Create(layer.Ux);
        Vector256<float> vx = Vector256.Create(layer.Vx);
        Vector256<float> u0 = Vector256.Create(rowU);
        Vector256<float> v0 = Vector256.Create(rowV);
        int x = from;
        for (; x + 16 <= to; x += 16)
        {
            Vector256<float> across = Vector256.Create((float)(x + layer.OffsetX)) + offsets;
            Vector256<uint> first = Scale(Sample(layer, (ux * across) + u0, (vx * across) + v0), layer.Alpha);
            across += eight;
            Vector256<uint> second = Scale(Sample(layer, (ux * across) + u0, (vx * across) + v0), layer.Alpha);
            Lay(first, row + x);
            Lay(second, row + x + 8);
        }

        for (; x < to; x += 8)
        {
            Vector256<float> across = Vector256.Create((float)(x + layer.OffsetX)) + offsets;
            Vector256<uint> source = Scale(Sample(layer, (ux * across) + u0, (vx * across) + v0), layer.Alpha);
            if (x + 8 <= to)
            {
                Lay(source, row + x);
            }
            else if (source != Vector256<uint>.Zero)
            {
                Vector256<uint> kept = Vector256.LessThan(Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(to - x)).AsUInt32();
                Avx2.MaskStore(row + x, kept, Over(source, Avx2.MaskLoad(row + x, kept)));
            }
        }
    }

    /// <summary>Lays eight pixels over the buffer's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Lay(Vector256<uint> source, uint* target)
    {
        if (source == Vector256<uint>.Zero)
        {
            // Clear pixels leave the buffer as it is.
            return;
        }

        if (Vector256.GreaterThanOrEqualAll(source, Vector256.Create(0xFF000000u)))
        {
            // Opaque pixels hide the buffer.
            Vector256.Store(source, target);
        }
        else
        {
            Vector256.Store(Over(source, Vector256.Load(target)), target);
        }
    }

    private static uint Sample(in CompositeLayer layer, float u, float v)
    {
        float sx = u - 0.5f;
        float sy = v - 0.5f;
        float floorX = MathF.Floor(sx);
        float floorY = MathF.Floor(sy);
        uint wx = (uint)(int)(((sx - floorX) * 256) + 0.5f);
        uint wy = (uint)(int)(((sy - floorY) * 256) + 0.5f);
        int x0 = (int)floorX;
        int y0 = (int)floorY;
        int left = Math.Clamp(x0, 0, layer.Width - 1);
        int right = Math.Clamp(x0 + 1, 0, layer.Width - 1);
        uint* upper = layer.Pixels + ((long)Math.Clamp(y0, 0, layer.Height - 1) * layer.Stride);
        uint* lower = layer.Pixels + ((long)Math.Clamp(y0 + 1, 0, layer.Height - 1) * layer.Stride);
        return Lerp(Lerp(upper[left], upper[right], wx), Lerp(lower[left], lower[right], wx), wy);
    }

    /// <summary>
    /// Samples eight pixels. Each reads its two neighbours in a row as one pair, from the pair that starts within the image;
    /// where the clamped neighbours would be the same pixel, the pair's weight is pushed wholly onto that pixel instead, which
    /// gives the same result.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Sample(in CompositeLayer layer, Vector256<float> u, Vector256<float> v)
    {
        Vector256<float> half = Vector256.Create(0.5f);
        Vector256<float> sx = u - half;
        Vector256<float> sy = v - half;
        Vector256<float> floorX = Vector256.Floor(sx);
        Vector256<float> floorY = Vector256.Floor(sy);
        Vector256<float> steps = Vector256.Create(256f);
        Vector256<int> wx = Avx.ConvertToVector256Int32WithTruncation(((sx - floorX) * steps) + half);
        Vector256<int> wy = Avx.ConvertToVector256Int32WithTruncation(((sy - floorY) * steps) + half);
        Vector256<int> x0 = Avx.ConvertToVector256Int32WithTruncation(floorX);
        Vector256<int> y0 = Avx.ConvertToVector256Int32WithTruncation(floorY);
        Vector256<int> lastPairX = Vector256.Create(layer.Width - 2);
        Vector256<int> lastPairY = Vector256.Create(layer.Height - 2);
        wx = EdgeWeight(x0, wx, lastPairX);
        wy = EdgeWeight(y0, wy, lastPairY);
        Vector256<int> column = Clamp(x0, lastPairX);
        Vector256<int> row = Clamp(y0, lastPairY);
        Vector256<uint> upperLeft;
        Vector256<uint> upperRight;
        Vector256<uint> lowerLeft;
        Vector256<uint> lowerRight;

        // The centres step along a straight line, so the first and the last bound the others' rows and columns. Where the
        // pairs start within eight columns and two rows, as they mostly do in a figure's pieces, they are picked out of nine
        // pixels of each row read, which costs a fraction of gathering them one by one. It stays inline here: a helper that
        // hands back all four sets of pairs ran a fifth slower.
        int top = Math.Min(row.ToScalar(), row.GetElement(7));
        int rows = Math.Abs(row.GetElement(7) - row.ToScalar());
        if (rows <= 1 && Math.Abs(column.GetElement(7) - column.ToScalar()) < 8 && layer.Width >= 9)
        {
            // The nine pixels start at the leftmost pair, or as near it as the row's end lets them; pairs start at most two
            // pixels from the end, so all of them still fall within the first eight.
            int start = Math.Min(Math.Min(column.ToScalar(), column.GetElement(7)), layer.Width - 9);
            uint* upper = layer.Pixels + ((long)top * layer.Stride) + start;
            Vector256<int> left = column - Vector256.Create(start);
            (upperLeft, upperRight) = Picked(upper, left);
            (lowerLeft, lowerRight) = Picked(upper + layer.Stride, left);
            if (rows == 1)
            {
                (Vector256<uint> lowestLeft, Vector256<uint> lowestRight) = Picked(upper + (2L * layer.Stride), left);
                Vector256<uint> lower = Vector256.Equals(row, Vector256.Create(top + 1)).AsUInt32();
                upperLeft = Vector256.ConditionalSelect(lower, lowerLeft, upperLeft);
                upperRight = Vector256.ConditionalSelect(lower, lowerRight, upperRight);
                lowerLeft = Vector256.ConditionalSelect(lower, lowestLeft, lowerLeft);
                lowerRight = Vector256.ConditionalSelect(lower, lowestRight, lowerRight);
            }
        }
        else
        {
            // Gathered pairs come back as [left, right] of four pixels; taking them in the order 0 1 4 5 and 2 3 6 7 lets
            // one shuffle part them into the lefts and the rights of all eight, in order.
            Vector256<int> first = Avx2.MultiplyLow(row, Vector256.Create(layer.Stride)) + column;
            Vector256<int> order = Avx2.Permute4x64(first.AsInt64(), 0b11_01_10_00).AsInt32();
            (upperLeft, upperRight) = Pairs((long*)layer.Pixels, order);
            (lowerLeft, lowerRight) = Pairs((long*)(layer.Pixels + layer.Stride), order);
        }

        if (((upperLeft | upperRight) | (lowerLeft | lowerRight)) == Vector256<uint>.Zero)
        {
            // Clear pixels mix to clear, as a good share of a piece's box is.
            return Vector256<uint>.Zero;
        }

        Vector256<ushort> across = InBothHalves(wx);
        return Lerp(Lerp(upperLeft, upperRight, across), Lerp(lowerLeft, lowerRight, across), InBothHalves(wy));
    }

    /// <summary>Eight pairs of pixels whose lefts lie among a row's first eight, picked out of its first nine.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) Picked(uint* row, Vector256<int> left)
    {
        Vector256<uint> eight = Vector256.Load(row);
        Vector256<int> right = left + Vector256.Create(1);
        Vector256<uint> withinEight = Avx2.PermuteVar8x32(eight, (right & Vector256.Create(7)).AsUInt32());
        Vector256<uint> ninth = Vector256.Equals(right, Vector256.Create(8)).AsUInt32();
        return (
            Avx2.PermuteVar8x32(eight, left.AsUInt32()),
            Vector256.ConditionalSelect(ninth, Vector256.Create(row[8]), withinEight));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) Pairs(long* row, Vector256<int> order)
    {
        Vector256<float> some = Avx2.GatherVector256(row, order.GetLower(), 4).AsSingle();
        Vector256<float> others = Avx2.GatherVector256(row, order.GetUpper(), 4).AsSingle();
        return (Avx.Shuffle(some, others, 0b10_00_10_00).AsUInt32(), Avx.Shuffle(some, others, 0b11_01_11_01).AsUInt32());
    }

    /// <summary>The weight of a pair's second pixel: none before the image's first pixel, all past its last pair.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> EdgeWeight(Vector256<int> start, Vector256<int> weight, Vector256<int> lastPair)
    {
        Vector256<int> before = Vector256.LessThan(start, Vector256<int>.Zero);
        Vector256<int> past = Vector256.GreaterThan(start, lastPair);
        return Vector256.ConditionalSelect(past, Vector256.Create(256), Vector256.AndNot(weight, before));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Clamp(Vector256<int> value, Vector256<int> last) =>
        Vector256.Min(Vector256.Max(value, Vector256<int>.Zero), last);

    /// <summary>Mixes two pixels, 0 giving the first and 256 the second, two channels at a time in halves of 16 bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lerp(uint first, uint second, uint weight)
    {
        uint keep = 256 - weight;
        uint redBlue = ((((first & LowHalves) * keep) + ((second & LowHalves) * weight) + Rounding) >> 8) & LowHalves;
        uint alphaGreen = (((((first >> 8) & LowHalves) * keep) + (((second >> 8) & LowHalves) * weight) + Rounding) >> 8) & LowHalves;
        return redBlue | (alphaGreen << 8);
    }

    /// <summary>
    /// Mixes eight pairs of pixels, a channel to each 16-bit lane, by weights given in both halves of each pixel's lanes. The
    /// first's share is folded into a shift: the difference's product wraps in its lane, but the sum always fits there, so it
    /// comes out as the scalar mix does.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Lerp(Vector256<uint> first, Vector256<uint> second, Vector256<ushort> weight)
    {
        Vector256<ushort> low = Vector256.Create((ushort)0x00FF);
        Vector256<ushort> high = Vector256.Create((ushort)0xFF00);
        Vector256<ushort> rounding = Vector256.Create((ushort)0x0080);
        Vector256<ushort> a = first.AsUInt16();
        Vector256<ushort> b = second.AsUInt16();
        Vector256<ushort> redBlue = Vector256.ShiftRightLogical(
            Vector256.ShiftLeft(a, 8) + Avx2.MultiplyLow((b & low) - (a & low), weight) + rounding, 8);
        Vector256<ushort> difference = Vector256.ShiftRightLogical(b, 8) - Vector256.ShiftRightLogical(a, 8);
        Vector256<ushort> alphaGreen = ((a & high) + Avx2.MultiplyLow(difference, weight) + rounding) & high;
        return (redBlue | alphaGreen).AsUInt32();
    }

    /// <summary>Weights of up to 256 for eight pixels, in both 16-bit halves of each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> InBothHalves(Vector256<int> weights) => (weights | Vector256.ShiftLeft(weights, 16)).AsUInt16();

    /// <summary>Fades a pixel by a weight out of 256.</summary>
    private static uint Scale(uint pixel, uint weight) => weight >= 256 ? pixel : Lerp(0, pixel, weight);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Scale(Vector256<uint> pixels, uint weight)
    {
        if (weight >= 256)
        {
            return pixels;
        }

        Vector256<ushort> by = Vector256.Create((ushort)weight);
        Vector256<ushort> rounding = Vector256.Create((ushort)0x0080);
        Vector256<ushort> channels = pixels.AsUInt16();
        Vector256<ushort> redBlue = Avx2.MultiplyLow(channels & Vector256.Create((ushort)0x00FF), by) + rounding;
        Vector256<ushort> alphaGreen = Avx2.MultiplyLow(Vector256.ShiftRightLogical(channels, 8), by) + rounding;
        return (Vector256.ShiftRightLogical(redBlue, 8) | (alphaGreen & Vector256.Create((ushort)0xFF00))).AsUInt32();
    }

    /// <summary>A premultiplied pixel over another, each channel of the one below kept by the share the one above lets through.</summary>
    private static uint Over(uint above, uint below)
    {
        uint through = 255 - (above >> 24);
        return above + (Through(below & LowHalves, through) | (Through((below >> 8) & LowHalves, through) << 8));
    }

    private static uint Through(uint halves, uint through)
    {
        uint product = (halves * through) + Rounding;
        return ((product + ((product >> 8) & LowHalves)) >> 8) & LowHalves;
    }

    /// <summary>Eight pixels over eight, a channel to each 16-bit lane, each with the share of its own pixel's alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> above, Vector256<uint> below)
    {
        // Each pixel's alpha, in both of its lanes.
        Vector256<byte> alphas = Vector256.Create(
            (byte)3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80,
            3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80);
        Vector256<ushort> through = Vector256.Create((ushort)255) - Avx2.Shuffle(above.AsByte(), alphas).AsUInt16();
        Vector256<ushort> channels = below.AsUInt16();
        Vector256<ushort> redBlue = Through(channels & Vector256.Create((ushort)0x00FF), through);
        Vector256<ushort> alphaGreen = Through(Vector256.ShiftRightLogical(channels, 8), through);
        return above + (Vector256.ShiftRightLogical(redBlue, 8) | (alphaGreen & Vector256.Create((ushort)0xFF00))).AsUInt32();
    }

    /// <summary>Channels times a share out of 255, rounded: the result is each lane's upper byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Through(Vector256<ushort> channels, Vector256<ushort> through)
    {
        Vector256<ushort> product = Avx2.MultiplyLow(channels, through) + Vector256.Create((ushort)0x0080);
        return product + Vector256.ShiftRightLogical(product, 8);
    }
}

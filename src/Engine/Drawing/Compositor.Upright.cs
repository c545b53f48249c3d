using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Lays an image that stays upright, only moved and stretched or shrunk, as a panel's nine slices are. Along a row of the
/// buffer every pixel samples the same two rows of the image, and down the buffer every row samples the same columns, so the
/// columns are worked out once for all rows, and the two rows are mixed once for each row before the columns are sampled
/// from the mix. That is a fraction of the work of sampling each pixel on its own, and the mix in the other order rounds
/// no differently from the drawing library's to the eye.
/// </summary>
internal static unsafe partial class Compositor
{
    /// <summary>Wider than this, the columns' places and a mixed row are not kept on the stack, and the layer is laid as any other.</summary>
    private const int WidestUpright = 4096;

    /// <summary>Columns past the last one mixed, so that sixteen pixels and one more can always be read from a mixed row.</summary>
    private const int MixedRowSlack = 17;

    /// <summary>Half a pixel in 1/65536 of one.</summary>
    private const int HalfPixel = 32768;

    /// <summary>A pixel in 1/2^32 of one.</summary>
    private const float FractionOne = 4294967296f;

    /// <summary>Whether a layer can be laid as an upright one: neither turned nor too wide to keep its columns on the stack.</summary>
    private static bool IsLaidUpright(in CompositeLayer layer) =>
        layer.Uy == 0 && layer.Vx == 0 && layer.Right - layer.Left <= WidestUpright && layer.Width <= WidestUpright;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private static void BlendUpright(in CompositeLayer layer, uint* buffer, int stride, SKRectI part, bool widely)
    {
        int top = Math.Max(layer.Top, part.Top);
        int bottom = Math.Min(layer.Bottom, part.Bottom);
        int from = Math.Max(layer.Left, part.Left);
        int to = Math.Min(layer.Right, part.Right);
        if (from >= to || top >= bottom)
        {
            return;
        }

        int count = to - from;
        Span<int> columns = stackalloc int[count];
        Span<int> weights = stackalloc int[count];
        (int first, int last) = PlaceColumns(layer, from, columns, weights);

        // The pairs read the column after the last one's first, which an image of one column does not have; its weight is nil.
        int mixedWidth = Math.Min(last - first + 2, layer.Width - first);
        Span<uint> mixed = stackalloc uint[last - first + 2 + MixedRowSlack];
        mixed[mixedWidth..].Clear();
        bool wide = widely && Avx2.IsSupported;
        fixed (int* columnAt = columns)
        fixed (int* weightAt = weights)
        fixed (uint* mix = mixed)
        {
            for (int y = top; y < bottom; y++)
            {
                uint down = RowPair(layer, y, out uint* upper, out uint* lower);
                uint* source = MixRows(upper + first, lower + first, down, mix, mixedWidth, wide);
                uint* row = buffer + ((long)y * stride) + from;
                if (wide)
                {
                    SampleMixedEights(layer.Alpha, source, columnAt, weightAt, count, row);
                }
                else
                {
                    SampleMixed(layer.Alpha, source, columnAt, weightAt, count, row);
                }
            }
        }
    }

    /// <summary>
    /// The pair of image columns that each buffer column samples, as the first of the two, counted from the first pair's; and
    /// the weight of the second. Returns the first and the last pair's first column. As the drawing library does, the first
    /// column's place is worked out in single precision and the others step from it in 1/2^32 of a pixel.
    /// </summary>
    private static (int First, int Last) PlaceColumns(in CompositeLayer layer, int from, Span<int> columns, Span<int> weights)
    {
        float start = (layer.Ux * (from + layer.OffsetX + 0.5f)) + layer.U0;
        long at = (long)(start * FractionOne) - ((long)HalfPixel << 16);
        long step = (long)(layer.Ux * FractionOne);
        int first = int.MaxValue;
        int last = int.MinValue;
        for (int index = 0; index < columns.Length; index++)
        {
            (columns[index], weights[index]) = PairAt((int)(at >> 16), layer.Width, layer.InSixteenths);
            first = Math.Min(first, columns[index]);
            last = Math.Max(last, columns[index]);
            at += step;
        }

        for (int index = 0; index < columns.Length; index++)
        {
            columns[index] -= first;
        }

        return (first, last);
    }

    /// <summary>
    /// Where a sample falls among an image's pixels along one axis, given in 1/65536 of a pixel from the first pixel's centre:
    /// the first of the pair it mixes and the weight of the second, out of 256, rounded to the nearest 256th or cut to a
    /// sixteenth. Before the first pixel and past the last it takes that pixel whole, as clamped edges do.
    /// </summary>
    private static (int Start, int Weight) PairAt(int fromCentre, int length, bool inSixteenths)
    {
        int at = inSixteenths ? fromCentre & ~0xFFF : fromCentre + 0x80;
        int start = at >> 16;
        if (length < 2 || start < 0)
        {
            return (0, 0);
        }

        return start > length - 2 ? (length - 2, 256) : (start, (at >> 8) & 0xFF);
    }

    /// <summary>The two rows of the image that a buffer row samples, and the weight of the lower, out of 256.</summary>
    private static uint RowPair(in CompositeLayer layer, int y, out uint* upper, out uint* lower)
    {
        float v = (layer.Vy * (y + layer.OffsetY + 0.5f)) + layer.V0;
        (int start, int weight) = PairAt((int)(v * 65536) - HalfPixel, layer.Height, layer.InSixteenths);
        upper = layer.Pixels + ((long)start * layer.Stride);
        lower = layer.Height < 2 ? upper : upper + layer.Stride;
        return (uint)weight;
    }

    /// <summary>
    /// Two rows mixed by the lower one's weight into the given pixels, or either row itself where it has all of the weight.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint* MixRows(uint* upper, uint* lower, uint weight, uint* mixed, int count, bool wide)
    {
        if (weight == 0)
        {
            return CopyRow(upper, mixed, count);
        }

        if (weight == 256)
        {
            return CopyRow(lower, mixed, count);
        }

        int x = 0;
        if (wide)
        {
            Vector256<ushort> down = InBothHalves(Vector256.Create((int)weight));
            for (; x + 8 <= count; x += 8)
            {
                Vector256.Store(Lerp(Vector256.Load(upper + x), Vector256.Load(lower + x), down), mixed + x);
            }
        }

        for (; x < count; x++)
        {
            mixed[x] = Lerp(upper[x], lower[x], weight);
        }

        return mixed;
    }

    /// <summary>
    /// A row to sample from as it stands. It is copied, since sampling reads a few pixels past the last column mixed, which
    /// the image's own row may not have.
    /// </summary>
    private static uint* CopyRow(uint* row, uint* mixed, int count)
    {
        new ReadOnlySpan<uint>(row, count).CopyTo(new Span<uint>(mixed, count));
        return mixed;
    }

    private static void SampleMixed(uint alpha, uint* mixed, int* columns, int* weights, int count, uint* row)
    {
        for (int x = 0; x < count; x++)
        {
            uint* pair = mixed + columns[x];
            row[x] = Over(Scale(Lerp(pair[0], pair[1], (uint)weights[x]), alpha), row[x]);
        }
    }

    /// <summary>
    /// Samples a mixed row eight pixels at a time: the eight pairs picked out of nine pixels where they start within eight
    /// columns, as they do wherever the image is stretched, out of seventeen where it is shrunk to no less than half, and
    /// gathered where it is shrunk further.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SampleMixedEights(uint alpha, uint* mixed, int* columns, int* weights, int count, uint* row)
    {
        int x = 0;
        for (; x < count; x += 8)
        {
            int left = Math.Min(x, count - 8);
            if (left < 0)
            {
                SampleMixed(alpha, mixed, columns, weights, count, row);
                return;
            }

            // The columns step one way along the row, the other way in a mirrored image.
            Vector256<int> starts = Vector256.Load(columns + left);
            (int start, int end) = (starts.ToScalar(), starts.GetElement(7));
            Vector256<uint> lefts;
            Vector256<uint> rights;
            int span = Math.Abs(end - start);
            start = Math.Min(start, end);
            if (span < 8)
            {
                (lefts, rights) = Picked(mixed + start, starts - Vector256.Create(start));
            }
            else if (span < 16)
            {
                (lefts, rights) = PickedFromSixteen(mixed + start, starts - Vector256.Create(start));
            }
            else
            {
                lefts = Avx2.GatherVector256(mixed, starts, 4);
                rights = Avx2.GatherVector256(mixed + 1, starts, 4);
            }

            if ((lefts | rights) == Vector256<uint>.Zero)
            {
                continue;
            }

            Vector256<uint> source = Scale(Lerp(lefts, rights, InBothHalves(Vector256.Load(weights + left))), alpha);
            if (left == x)
            {
                Lay(source, row + x);
            }
            else
            {
                // The last eight overlap the eight before; only the pixels past those are laid.
                Vector256<uint> kept = Vector256.GreaterThanOrEqual(
                    Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(x - left)).AsUInt32();
                Avx2.MaskStore(row + left, kept, Over(source, Avx2.MaskLoad(row + left, kept)));
            }
        }
    }

    /// <summary>Eight pairs of pixels whose lefts lie among a row's first sixteen, picked out of its first seventeen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) PickedFromSixteen(uint* row, Vector256<int> left)
    {
        Vector256<uint> first = Vector256.Load(row);
        Vector256<uint> second = Vector256.Load(row + 8);
        Vector256<int> seven = Vector256.Create(7);
        Vector256<int> right = left + Vector256.Create(1);
        Vector256<uint> leftInFirst = Vector256.LessThan(left, Vector256.Create(8)).AsUInt32();
        Vector256<uint> rightInFirst = Vector256.LessThan(right, Vector256.Create(8)).AsUInt32();
        Vector256<uint> rightIsLast = Vector256.Equals(right, Vector256.Create(16)).AsUInt32();
        Vector256<uint> lefts = Vector256.ConditionalSelect(
            leftInFirst,
            Avx2.PermuteVar8x32(first, (left & seven).AsUInt32()),
            Avx2.PermuteVar8x32(second, (left & seven).AsUInt32()));
        Vector256<uint> rights = Vector256.ConditionalSelect(
            rightInFirst,
            Avx2.PermuteVar8x32(first, (right & seven).AsUInt32()),
            Vector256.ConditionalSelect(rightIsLast, Vector256.Create(row[16]), Avx2.PermuteVar8x32(second, (right & seven).AsUInt32())));
        return (lefts, rights);
    }
}

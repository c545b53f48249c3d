using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rivuzav.Engine;

/// <summary>
/// Which blocks of an image hold a pixel that is not clear, summed from the top left corner so that any rectangle of blocks
/// is asked with four reads. The compositor uses it to pass over pixels whose filter would read clear pixels only.
/// </summary>
internal sealed unsafe class Occupancy
{
    /// <summary>Blocks are four pixels a side.</summary>
    public const int BlockShift = 2;

    private const int BlockSide = 1 << BlockShift;

    /// <summary>Pinned, so that layers can keep its address while the image lives.</summary>
    private readonly int[] sums;

    private Occupancy(int columns, int rows)
    {
        Columns = columns;
        sums = GC.AllocateArray<int>(columns * rows, pinned: true);
    }

    /// <summary>How many sums a row holds: one more than the blocks across the image.</summary>
    public int Columns { get; }

    /// <summary>The sums: the one in row <c>r</c>, column <c>c</c> counts the occupied blocks above and left of block (c, r).</summary>
    public int* Sums => (int*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(sums));

    public static Occupancy Of(uint* pixels, int width, int height, int stride)
    {
        int across = (width + BlockSide - 1) >> BlockShift;
        int down = (height + BlockSide - 1) >> BlockShift;
        var occupancy = new Occupancy(across + 1, down + 1);
        Span<bool> occupied = across <= 1024 ? stackalloc bool[across] : new bool[across];
        int* sums = occupancy.Sums;
        for (int blockRow = 0; blockRow < down; blockRow++)
        {
            occupied.Clear();
            for (int y = blockRow << BlockShift; y < Math.Min(height, (blockRow + 1) << BlockShift); y++)
            {
                MarkRow(pixels + ((long)y * stride), width, occupied);
            }

            int* above = sums + (blockRow * occupancy.Columns);
            int* below = above + occupancy.Columns;
            int inRow = 0;
            for (int column = 0; column < across; column++)
            {
                inRow += occupied[column] ? 1 : 0;
                below[column + 1] = above[column + 1] + inRow;
            }
        }

        return occupancy;
    }

    /// <summary>Whether any block from (left, top) to (right, bottom), all included, is occupied.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool AnyIn(int* sums, int columns, int left, int top, int right, int bottom)
    {
        int* upper = sums + (top * columns);
        int* lower = sums + ((bottom + 1) * columns);
        return lower[right + 1] - upper[right + 1] - lower[left] + upper[left] != 0;
    }

    private static void MarkRow(uint* row, int width, Span<bool> occupied)
    {
        int x = 0;
        for (; x + BlockSide <= width; x += BlockSide)
        {
            if (Vector128.Load(row + x) != Vector128<uint>.Zero)
            {
                occupied[x >> BlockShift] = true;
            }
        }

        for (; x < width; x++)
        {
            if (row[x] != 0)
            {
                occupied[x >> BlockShift] = true;
            }
        }
    }
}

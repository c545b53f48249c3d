using SkiaSharp;

namespace Rivuzav.Engine.Tests;

internal static class PixelDifference
{
    /// <summary>How far two pictures of the same size and kind differ at most, in any channel of any pixel.</summary>
    public static int Largest(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> first = a.GetPixelSpan();
        ReadOnlySpan<byte> second = b.GetPixelSpan();
        Assert.Equal(first.Length, second.Length);
        int largest = 0;
        for (int index = 0; index < first.Length; index++)
        {
            largest = Math.Max(largest, Math.Abs(first[index] - second[index]));
        }

        return largest;
    }
}

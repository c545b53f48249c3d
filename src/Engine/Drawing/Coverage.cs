using System.Runtime.Intrinsics;

namespace Rivuzav.Engine;

/// <summary>Whether an image hides what is under it: one with no see-through pixel at all is copied instead of blended.</summary>
internal static class Coverage
{
    private const uint Opaque = 0xFF000000;

    /// <summary>Whether every pixel, in any order of 8-bit channels with alpha highest, is wholly opaque.</summary>
    public static bool IsOpaque(ReadOnlySpan<uint> pixels)
    {
        int x = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            Vector256<uint> alpha = Vector256.Create(Opaque);
            for (; x + Vector256<uint>.Count <= pixels.Length; x += Vector256<uint>.Count)
            {
                if ((Vector256.Create(pixels.Slice(x, Vector256<uint>.Count)) & alpha) != alpha)
                {
                    return false;
                }
            }
        }

        for (; x < pixels.Length; x++)
        {
            if ((pixels[x] & Opaque) != Opaque)
            {
                return false;
            }
        }

        return true;
    }
}

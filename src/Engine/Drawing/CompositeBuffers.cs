using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Buffers of pixels for figures put together before they are drawn, each with an image over its pixels. A frame takes
/// what it needs, and gives them all back at the start of the next, when the canvas that was drawn on has been shown and no
/// longer holds them. Sizes go in steps, and a buffer serves any figure that fits it, so that a figure that moves a little
/// takes the same buffer again.
/// </summary>
internal sealed unsafe class CompositeBuffers
{
    private const int SizeStep = 32;

    /// <summary>Buffers unused for so many frames are freed.</summary>
    private const int FramesKept = 60;

    private readonly List<Buffer> free = [];
    private readonly List<Buffer> taken = [];
    private long frame;

    /// <summary>
    /// A buffer that shows as its image, at least as large as asked: the smallest free one that fits and is not more than
    /// twice as large, or a new one. It still holds what it was last used for; whoever lays a figure in it clears it first.
    /// </summary>
    public Buffer Take(int width, int height)
    {
        (int stepWidth, int stepHeight) = (Stepped(width), Stepped(height));
        long largest = 2L * stepWidth * stepHeight;
        int best = -1;
        for (int index = 0; index < free.Count; index++)
        {
            Buffer candidate = free[index];
            long area = (long)candidate.Width * candidate.Height;
            if (candidate.Width >= width && candidate.Height >= height && area <= largest &&
                (best < 0 || area < (long)free[best].Width * free[best].Height))
            {
                best = index;
            }
        }

        Buffer buffer;
        if (best >= 0)
        {
            buffer = free[best];
            free.RemoveAt(best);
        }
        else
        {
            buffer = new Buffer(stepWidth, stepHeight);
        }

        buffer.LastUsed = frame;
        taken.Add(buffer);
        return buffer;
    }

    /// <summary>Takes back every buffer that the last frame took, and frees those long unused.</summary>
    public void GiveBackAll()
    {
        frame++;
        free.AddRange(taken);
        taken.Clear();
        for (int index = free.Count - 1; index >= 0; index--)
        {
            if (frame - free[index].LastUsed > FramesKept)
            {
                free[index].Free();
                free.RemoveAt(index);
            }
        }
    }

    /// <summary>Frees every buffer, as when a scene changes; none may be in a frame that is still to be shown.</summary>
    public void FreeAll()
    {
        foreach (Buffer buffer in free.Concat(taken))
        {
            buffer.Free();
        }

        free.Clear();
        taken.Clear();
    }

    private static int Stepped(int size) => (size + SizeStep - 1) / SizeStep * SizeStep;

    internal sealed class Buffer
    {
        public Buffer(int width, int height)
        {
            Width = width;
            Height = height;
            Pixels = (uint*)NativeMemory.AlignedAlloc((nuint)(4L * width * height), 32);
            var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            Image = SKImage.FromPixels(info, (nint)Pixels, info.RowBytes)
                ?? throw new InvalidOperationException($"The drawing library made no image of {width} by {height} pixels.");
        }

        public int Width { get; }

        public int Height { get; }

        public uint* Pixels { get; }

        /// <summary>The pixels as an image, without a copy: what is drawn from it is what the pixels hold when it is shown.</summary>
        public SKImage Image { get; }

        public long LastUsed { get; set; }

        public void Free()
        {
            Image.Dispose();
            NativeMemory.AlignedFree(Pixels);
        }
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// The premultiplied pixels, in the window's order of channels, that a canvas draws straight onto, as the window tells of
/// its own canvases. A canvas keeps the pixels it was made on, and the painter pushes no layers, so while a frame plays, what
/// such a canvas draws on is these pixels.
/// </summary>
internal sealed unsafe class CanvasPixels
{
    private static readonly ConditionalWeakTable<SKCanvas, CanvasPixels> Known = [];

    private CanvasPixels(uint* address, int width, int height, int stride)
    {
        Address = address;
        Width = width;
        Height = height;
        Stride = stride;
    }

    public uint* Address { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels from one row to the next.</summary>
    public int Stride { get; }

    /// <summary>The pixels that a canvas has been told to draw on, if any.</summary>
    public static CanvasPixels? Of(SKCanvas canvas) => Known.TryGetValue(canvas, out CanvasPixels? pixels) ? pixels : null;

    /// <summary>Notes the pixels that a canvas draws on, if they are premultiplied and in the window's order of channels.</summary>
    public static void Note(SKCanvas canvas, SKPixmap pixmap)
    {
        if (pixmap is { ColorType: var type, AlphaType: SKAlphaType.Premul } && type == SKImageInfo.PlatformColorType)
        {
            Known.AddOrUpdate(canvas, new CanvasPixels((uint*)pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / 4));
        }
        else
        {
            Known.Remove(canvas);
        }
    }

    /// <summary>Whether some pixels lie wholly within these.</summary>
    public bool Holds(SKRectI rect) => rect.Left >= 0 && rect.Top >= 0 && rect.Right <= Width && rect.Bottom <= Height;
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// An image as <see cref="Compositor"/> lays it: where each buffer pixel's centre falls in the image, which image pixels, how
/// strongly, and which pixels of the buffer it covers.
/// </summary>
internal readonly unsafe struct CompositeLayer
{
    /// <summary>An edge's x, in 1/65536 of a pixel, must fit in 32 bits.</summary>
    private const float FarthestPixel = 16_000;

    /// <summary>
    /// The image's x at a window point is <c>Ux * x + Uy * y + U0</c>, and its y likewise. A buffer point is a window point less
    /// the offset of the buffer's first pixel, so that the layer is sampled at the very same places wherever it is laid.
    /// </summary>
    public required float Ux { get; init; }

    public required float Uy { get; init; }

    public required float U0 { get; init; }

    public required float Vx { get; init; }

    public required float Vy { get; init; }

    public required float V0 { get; init; }

    /// <summary>Premultiplied pixels in the buffer's own order of channels.</summary>
    public required uint* Pixels { get; init; }

    public required int Width { get; init; }

    public required int Height { get; init; }

    /// <summary>Pixels from one row of the image to the next.</summary>
    public required int Stride { get; init; }

    /// <summary>How strongly it shows, out of 256.</summary>
    public required uint Alpha { get; init; }

    /// <summary>The buffer pixels that the layer may cover: its outline's bounds, cut by any clip and by the buffer.</summary>
    public required int Left { get; init; }

    public required int Top { get; init; }

    public required int Right { get; init; }

    public required int Bottom { get; init; }

    /// <summary>
    /// Whether the image stays a rectangle with sides along the buffer's, so that it covers all of its bounds; otherwise its
    /// <see cref="Edges"/> tell which pixels of each row it covers.
    /// </summary>
    public required bool IsUpright { get; init; }

    public QuadEdges Edges { get; init; }

    /// <summary>The window pixel that the buffer's first pixel is.</summary>
    public int OffsetX { get; init; }

    public int OffsetY { get; init; }

    /// <summary>
    /// Whether an upright layer's samples are placed to a sixteenth of a pixel, as the drawing library places those of an
    /// upright picture that it filters, rather than to a 256th.
    /// </summary>
    public bool InSixteenths { get; init; }

    public SKRectI Bounds => new(Left, Top, Right, Bottom);

    /// <summary>
    /// An image under a matrix to window pixels, cut by a clip if there is one; none where it would cover nothing. An image
    /// that stays upright covers the pixels whose centres fall in it; a turned one, those that filling its outline would.
    /// </summary>
    public static CompositeLayer? Of(in SKMatrix toWindow, uint* pixels, int width, int height, int stride, uint alpha, SKRectI? clip)
    {
        if (alpha == 0 || !toWindow.TryInvert(out SKMatrix fromWindow))
        {
            return null;
        }

        SKRect outline = toWindow.MapRect(SKRect.Create(width, height));
        bool upright = (toWindow.SkewX == 0 && toWindow.SkewY == 0) || (toWindow.ScaleX == 0 && toWindow.ScaleY == 0);
        SKRectI covered = upright ? Rounded(outline) : SKRectI.Ceiling(outline, outwards: true);
        QuadEdges edges = default;
        if (!upright)
        {
            Span<SKPoint> corners =
            [
                toWindow.MapPoint(0, 0),
                toWindow.MapPoint(width, 0),
                toWindow.MapPoint(width, height),
                toWindow.MapPoint(0, height),
            ];
            (int first, int last) = (int.MaxValue, int.MinValue);
            for (int index = 0; index < QuadEdges.Count; index++)
            {
                (SKPoint a, SKPoint b) = (corners[index], corners[(index + 1) % QuadEdges.Count]);
                edges[index] = OutlineEdge.Between(a.X, a.Y, b.X, b.Y) ?? OutlineEdge.None;
                first = Math.Min(first, edges[index].FirstRow);
                last = Math.Max(last, edges[index].LastRow);
            }

            covered = new SKRectI(covered.Left, first, covered.Right, last + 1);
        }

        if (clip is { } cut)
        {
            covered.Intersect(cut);
        }

        if (covered.Width <= 0 || covered.Height <= 0)
        {
            return null;
        }

        return new CompositeLayer
        {
            Ux = fromWindow.ScaleX,
            Uy = fromWindow.SkewX,
            U0 = fromWindow.TransX,
            Vx = fromWindow.SkewY,
            Vy = fromWindow.ScaleY,
            V0 = fromWindow.TransY,
            Pixels = pixels,
            Width = width,
            Height = height,
            Stride = stride,
            Alpha = alpha,
            Left = covered.Left,
            Top = covered.Top,
            Right = covered.Right,
            Bottom = covered.Bottom,
            IsUpright = upright,
            Edges = edges,
        };
    }

    /// <summary>
    /// Whether an image under a matrix lies within the window pixels whose edges can be stepped in fixed point. The drawing
    /// library draws one that reaches further.
    /// </summary>
    public static bool Fits(in SKMatrix toWindow, int width, int height)
    {
        SKRect outline = toWindow.MapRect(SKRect.Create(width, height));
        return outline.Left > -FarthestPixel && outline.Top > -FarthestPixel &&
            outline.Right < FarthestPixel && outline.Bottom < FarthestPixel;
    }

    /// <summary>A rectangle to whole pixels, as a fill or a clip without smoothed edges takes it.</summary>
    public static SKRectI Rounded(SKRect rect) => new(
        (int)MathF.Floor(rect.Left + 0.5f),
        (int)MathF.Floor(rect.Top + 0.5f),
        (int)MathF.Floor(rect.Right + 0.5f),
        (int)MathF.Floor(rect.Bottom + 0.5f));

    /// <summary>The layer as seen from a buffer whose first pixel is the corner of the given window pixels, kept within them.</summary>
    public CompositeLayer Within(SKRectI pixels)
    {
        QuadEdges edges = Edges;
        for (int index = 0; index < QuadEdges.Count; index++)
        {
            edges[index] = edges[index].Moved(pixels.Left, pixels.Top);
        }

        return this with
        {
            OffsetX = OffsetX + pixels.Left,
            OffsetY = OffsetY + pixels.Top,
            Left = Math.Clamp(Left - pixels.Left, 0, pixels.Width),
            Top = Math.Clamp(Top - pixels.Top, 0, pixels.Height),
            Right = Math.Clamp(Right - pixels.Left, 0, pixels.Width),
            Bottom = Math.Clamp(Bottom - pixels.Top, 0, pixels.Height),
            Edges = edges,
        };
    }

    /// <summary>The pixels of a row that the layer covers, as <c>[from, to)</c>.</summary>
    public (int From, int To) Span(int row)
    {
        if (IsUpright)
        {
            return (Left, Right);
        }

        int from = int.MaxValue;
        int to = int.MinValue;
        for (int index = 0; index < QuadEdges.Count; index++)
        {
            OutlineEdge edge = Edges[index];
            if (row >= edge.FirstRow && row <= edge.LastRow)
            {
                int x = edge.XAt(row);
                from = Math.Min(from, x);
                to = Math.Max(to, x);
            }
        }

        return (Math.Max(from, Left), Math.Min(to, Right));
    }
}

/// <summary>The four edges of a turned image's outline.</summary>
[InlineArray(Count)]
internal struct QuadEdges
{
    public const int Count = 4;

    private OutlineEdge first;
}

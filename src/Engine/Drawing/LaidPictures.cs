using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Pictures that the compositor lays as figures of their own. On the processor the drawing library filters an image that it
/// must turn, stretch or move by a fraction of a pixel at a third of the compositor's speed or less, and a panel's nine slices
/// worse still, which a large one, as a popup's panel or its turning rays, makes dear in every frame. One that it only copies,
/// at its own size on whole pixels, and a small one, are left to the library.
/// </summary>
internal static class LaidPictures
{
    /// <summary>
    /// Below this many window pixels a turned picture, as a speck of confetti or steam, costs less drawn by the library than
    /// laid as a figure of its own.
    /// </summary>
    private const float LeastTurnedPixels = 128 * 128;

    /// <summary>Below this many window pixels an upright picture costs less drawn by the library; it has quicker ways with those.</summary>
    private const float LeastUprightPixels = 64 * 64;

    /// <summary>How near to whole pixels an image must be placed for the library to copy it as it stands.</summary>
    private const float CopyTolerance = 1f / 1024;

    /// <summary>
    /// Lays an image stretched over a rectangle of a canvas, placed by a matrix to the window, as a figure of one piece, where
    /// that is quicker than the library; false where it is left to the library.
    /// </summary>
    public static bool TryLay(Figures figures, SKCanvas canvas, in SKMatrix placed, SKImage image, SKRect dest, float alpha)
    {
        SKMatrix toWindow = placed.PreConcat(SKMatrix.CreateTranslation(dest.Left, dest.Top))
            .PreConcat(SKMatrix.CreateScale(dest.Width / image.Width, dest.Height / image.Height));
        bool upright = toWindow.SkewX == 0 && toWindow.SkewY == 0;
        float windowPixels = WindowPixels(toWindow, image.Width, image.Height);
        if (upright ? windowPixels < LeastUprightPixels || IsCopied(toWindow, image.Width, image.Height) : windowPixels < LeastTurnedPixels)
        {
            return false;
        }

        figures.Begin();
        if (!figures.TryAdd(image, toWindow, alpha, clip: null, asPicture: true))
        {
            return false;
        }

        figures.Show(canvas);
        return true;
    }

    /// <summary>
    /// Lays a nine-sliced image by the compositor, as a figure of nine pieces: the corners at their own size, the edges
    /// stretched along and the middle both ways, each filtered within its own part of the image, as the library draws them.
    /// </summary>
    public static bool TryLaySliced(Figures figures, SKCanvas canvas, in SKMatrix placed, SKImage image, SKRectI middle, SKRect dest, float alpha)
    {
        if (WindowPixels(placed, dest.Width, dest.Height) < LeastUprightPixels)
        {
            return false;
        }

        Span<int> columns = [0, middle.Left, middle.Right, image.Width];
        Span<int> rows = [0, middle.Top, middle.Bottom, image.Height];
        Span<float> across = stackalloc float[4];
        Span<float> down = stackalloc float[4];
        SliceEdges(columns, dest.Left, dest.Right, across);
        SliceEdges(rows, dest.Top, dest.Bottom, down);
        figures.Begin();
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var part = new SKRectI(columns[column], rows[row], columns[column + 1], rows[row + 1]);
                var place = new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
                if (part.Width <= 0 || part.Height <= 0 || place.Width <= 0 || place.Height <= 0)
                {
                    continue;
                }

                SKMatrix toWindow = placed.PreConcat(SKMatrix.CreateTranslation(place.Left, place.Top))
                    .PreConcat(SKMatrix.CreateScale(place.Width / part.Width, place.Height / part.Height));

                // The library draws the first corner as an image of its own, which it may copy, the others as parts of the whole.
                if (row == 0 && column == 0 && IsCopied(toWindow, part.Width, part.Height))
                {
                    toWindow = SKMatrix.CreateTranslation(MathF.Round(toWindow.TransX), MathF.Round(toWindow.TransY));
                }

                if (!figures.TryAdd(image, toWindow, alpha, clip: null, asPicture: true, part))
                {
                    return false;
                }
            }
        }

        figures.Show(canvas);
        return true;
    }

    /// <summary>How many window pixels an area of so many pixels covers under a matrix.</summary>
    private static float WindowPixels(in SKMatrix matrix, float width, float height) =>
        MathF.Abs((matrix.ScaleX * matrix.ScaleY) - (matrix.SkewX * matrix.SkewY)) * width * height;

    /// <summary>
    /// Where the slices of a nine-sliced picture begin and end along one axis: the borders at their own size and the middle
    /// stretched between them, or, where the borders do not fit, the borders shrunk to share the length and no middle.
    /// </summary>
    private static void SliceEdges(ReadOnlySpan<int> source, float start, float end, Span<float> edges)
    {
        float before = source[1] - source[0];
        float after = source[3] - source[2];
        edges[0] = start;
        edges[3] = end;
        if (before + after <= end - start)
        {
            edges[1] = start + before;
            edges[2] = end - after;
            return;
        }

        edges[1] = start + ((end - start) * before / (before + after));
        edges[2] = edges[1];
    }

    /// <summary>
    /// Whether the library draws an image under a matrix by copying its pixels as they stand, unfiltered: where it lands upright
    /// on whole pixels, stretched so little that its edges round to whole pixels its own size apart.
    /// </summary>
    private static bool IsCopied(in SKMatrix toWindow, int width, int height)
    {
        if (toWindow.SkewX != 0 || toWindow.SkewY != 0 || toWindow.ScaleX <= 0 || toWindow.ScaleY <= 0 ||
            !IsWhole(toWindow.TransX) || !IsWhole(toWindow.TransY))
        {
            return false;
        }

        SKRectI rounded = CompositeLayer.Rounded(toWindow.MapRect(SKRect.Create(width, height)));
        return rounded.Width == width && rounded.Height == height;
    }

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < CopyTolerance;
}

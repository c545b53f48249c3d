using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Figures made of pieces, as rigs are. Drawn on the processor, a figure's pieces are laid together into one buffer by the
/// <see cref="Compositor"/>, which turns and filters them several times faster than the drawing library does there, and the
/// buffer is drawn as it stands. Elsewhere, or with a colour filter, each piece is drawn as a sprite of its own.
/// </summary>
public sealed partial class Painter
{
    private static readonly ConditionalWeakTable<SKImage, ImagePixels> PixelsOfImages = [];

    private readonly List<Piece> pieces = [];
    private readonly CompositeWork composite = new();
    private readonly CompositeBuffers buffers = new();

    /// <summary>Whether the canvas only records, so that figures may be laid together once the frame is painted.</summary>
    private bool compositesLater;

    /// <summary>Whether figures drawn on the processor are laid together by the compositor. Off, each piece is drawn alone.</summary>
    internal static bool CompositesFigures { get; set; } = true;

    /// <summary>How many figures the compositor has laid.</summary>
    internal long FiguresLaid => composite.FiguresLaid;

    /// <summary>Lets go of the buffers that figures were laid in, between frames.</summary>
    internal void ReleaseBuffers() => buffers.FreeAll();

    /// <summary>
    /// Starts a frame's figures: the last frame's buffers come back, as it has been shown. A frame played later has its
    /// figures laid as it is played.
    /// </summary>
    private void BeginFigures()
    {
        buffers.GiveBackAll();
        composite.Forget();
    }

    /// <summary>Starts a figure. Its pieces come with <see cref="AddPiece"/>, back to front, and show at <see cref="EndPieces"/>.</summary>
    public void BeginPieces() => pieces.Clear();

    /// <summary>
    /// A piece: a sprite's box under a matrix in the node's space, faded by <paramref name="alpha"/>, and if
    /// <paramref name="clipped"/>, cut off below the node's origin.
    /// </summary>
    public void AddPiece(Sprite sprite, in SKMatrix matrix, float alpha, bool clipped) =>
        pieces.Add(new Piece(sprite, matrix, alpha, clipped));

    /// <summary>Draws the figure's pieces, with the same finish on each.</summary>
    public void EndPieces(in Finish finish)
    {
        if (pieces.Count == 0)
        {
            return;
        }

        if (!TryComposite(finish))
        {
            DrawEachPiece(finish);
        }

        pieces.Clear();
    }

    private void DrawEachPiece(in Finish finish)
    {
        SKCanvas target = Canvas;
        foreach (Piece piece in pieces)
        {
            target.Save();
            if (piece.IsClipped)
            {
                target.ClipRect(RigPiece.AboveOrigin);
            }

            target.Concat(piece.Matrix);
            DrawSprite(piece.Sprite, piece.Sprite.Box, finish with { Tint = finish.Tint.WithAlpha(finish.Tint.A * piece.Alpha) });
            target.Restore();
        }
    }

    private bool TryComposite(in Finish finish)
    {
        SKMatrix figure = Canvas.TotalMatrix;
        if (!CanComposite(figure, finish))
        {
            return false;
        }

        bool upright = figure.SkewX == 0 && figure.SkewY == 0;
        SKRectI above = CompositeLayer.Rounded(figure.MapRect(RigPiece.AboveOrigin));
        SKRectI reach = SKRectI.Empty;
        composite.Layers.Clear();
        foreach (Piece piece in pieces)
        {
            if (piece.IsClipped && !upright)
            {
                return false;
            }

            SKRect box = piece.Sprite.Box;
            if (piece.Sprite.IsEmpty || box.Width <= 0 || box.Height <= 0)
            {
                continue;
            }

            SKImage image = ImageOf(piece.Sprite, PixelScale * Fineness(piece.Sprite, piece.Sprite.Box));
            SKMatrix toWindow = figure.PreConcat(piece.Matrix)
                .PreConcat(SKMatrix.CreateTranslation(box.Left, box.Top))
                .PreConcat(SKMatrix.CreateScale(box.Width / image.Width, box.Height / image.Height));
            SKRectI? clip = piece.IsClipped ? above : null;
            if (!TryAddLayer(image, toWindow, finish.Tint.A * piece.Alpha * Alpha, clip, ref reach, asPicture: false))
            {
                return false;
            }
        }

        ShowLayers(reach);
        return true;
    }

    /// <summary>How many window pixels an area of so many pixels covers under a matrix.</summary>
    private static float WindowPixels(in SKMatrix matrix, float width, float height) =>
        MathF.Abs((matrix.ScaleX * matrix.ScaleY) - (matrix.SkewX * matrix.SkewY)) * width * height;

    /// <summary>Whether what is drawn under a matrix with a finish can be laid by the compositor here.</summary>
    private bool CanComposite(in SKMatrix placed, in Finish finish) =>
        CompositesFigures && gpu is null && !Prepares && finish.Filter() is null && NodeScale >= MipmapsBelow && IsAffine(placed);

    /// <summary>
    /// Adds an image, or a part of it, under a matrix from its pixels to the window's, to the layers gathered, and widens their
    /// reach; false where the compositor cannot lay it. A part's filter reads nothing outside it, as the drawing library's
    /// does for a part drawn strictly. A picture's samples are placed as the library would place them, a figure's finer.
    /// </summary>
    private unsafe bool TryAddLayer(
        SKImage image, in SKMatrix toWindow, float alpha, SKRectI? clip, ref SKRectI reach, bool asPicture, SKRectI? part = null)
    {
        if (PixelsOf(image) is not { } pixels)
        {
            return false;
        }

        SKRectI used = part ?? SKRectI.Create(pixels.Width, pixels.Height);
        if (!CompositeLayer.Fits(toWindow, used.Width, used.Height))
        {
            return false;
        }

        uint weight = (uint)MathF.Round(Math.Clamp(alpha, 0, 1) * 256);
        List<CompositeLayer> layers = composite.Layers;
        uint* first = pixels.Address + ((long)used.Top * pixels.Stride) + used.Left;
        if (CompositeLayer.Of(toWindow, first, used.Width, used.Height, pixels.Stride, weight, clip) is { } shaped)
        {
            CompositeLayer layer = shaped with { InSixteenths = asPicture };
            reach = layers.Count == 0 ? layer.Bounds : SKRectI.Union(reach, layer.Bounds);
            layers.Add(layer);
        }

        return true;
    }

    /// <summary>Lays the layers gathered and shows them, as far as they reach within the canvas's clip.</summary>
    private void ShowLayers(SKRectI reach)
    {
        reach.Intersect(canvas.DeviceClipBounds);
        if (reach.Width > 0 && reach.Height > 0)
        {
            ShowComposite(reach);
        }
    }

    /// <summary>
    /// Lays the gathered layers over the given window pixels: into a buffer, drawn there, or, in a frame played later, where
    /// the playing draws, with a buffer at hand for a canvas that cannot take them straight.
    /// </summary>
    private unsafe void ShowComposite(SKRectI reach)
    {
        CompositeBuffers.Buffer buffer = buffers.Take(reach.Width, reach.Height);
        composite.Add(buffer.Pixels, buffer.Width, buffer.Image, reach);
        int saved = canvas.Save();
        canvas.ResetMatrix();
        if (compositesLater)
        {
            canvas.DrawDrawable(composite.InPlace(), 0, 0);
        }
        else
        {
            composite.Finish();
            SKRect used = SKRect.Create(reach.Width, reach.Height);
            canvas.DrawImage(buffer.Image, used, SKRect.Create(reach.Left, reach.Top, reach.Width, reach.Height), SKSamplingOptions.Default, null);
        }

        canvas.RestoreToCount(saved);
    }

    private static bool IsAffine(in SKMatrix matrix) => matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;

    /// <summary>Where an image's pixels are, if it holds them as premultiplied pixels in the window's order.</summary>
    private static unsafe ImagePixels? PixelsOf(SKImage image)
    {
        if (!PixelsOfImages.TryGetValue(image, out ImagePixels? pixels))
        {
            using SKPixmap? pixmap = image.PeekPixels();
            pixels = pixmap is { ColorType: var type, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque } &&
                type == SKImageInfo.PlatformColorType
                ? new ImagePixels((uint*)pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / 4)
                : new ImagePixels(null, 0, 0, 0);
            PixelsOfImages.AddOrUpdate(image, pixels);
        }

        return pixels.Address is null || pixels.Width < 1 || pixels.Height < 1 ? null : pixels;
    }

    private readonly record struct Piece(Sprite Sprite, SKMatrix Matrix, float Alpha, bool IsClipped);

    private sealed unsafe class ImagePixels(uint* address, int width, int height, int stride)
    {
        public uint* Address { get; } = address;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public int Stride { get; } = stride;
    }
}

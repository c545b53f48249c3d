using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Figures laid together by the <see cref="Compositor"/>, which turns and filters images on the processor several times
/// faster than the drawing library does there. A figure's layers are gathered, in window pixels, and shown over the pixels
/// that they reach: laid into a buffer and drawn from it, or, on a canvas that only records, as a drawable that lays them
/// where the canvas is played.
/// </summary>
internal sealed unsafe class Figures
{
    private static readonly ConditionalWeakTable<SKImage, ImagePixels> PixelsOfImages = [];

    private readonly CompositeWork composite = new();
    private readonly CompositeBuffers buffers = new();
    private SKRectI reach;

    /// <summary>Whether the canvas only records, so that figures are laid once the frame is played.</summary>
    private bool laysLater;

    /// <summary>How many figures have been laid.</summary>
    public long Laid => composite.FiguresLaid;

    /// <summary>
    /// Starts a frame's figures: the last frame's buffers come back, as it has been shown. A frame played later has its
    /// figures laid as it is played.
    /// </summary>
    public void BeginFrame(bool playsLater)
    {
        laysLater = playsLater;
        buffers.GiveBackAll();
        composite.Forget();
    }

    /// <summary>Lets go of the buffers that figures were laid in, between frames.</summary>
    public void Release() => buffers.FreeAll();

    /// <summary>Starts gathering a figure's layers.</summary>
    public void Begin()
    {
        composite.Layers.Clear();
        reach = SKRectI.Empty;
    }

    /// <summary>
    /// Gathers the pieces of a figure under the matrix of its node's space to the window, each faded by its own alpha, the
    /// tint's and the node's; false where the compositor cannot lay them.
    /// </summary>
    public bool TryAddPieces(
        ReadOnlySpan<FigurePiece> pieces, in SKMatrix figure, float tint, float alpha, Func<Sprite, SKImage> imageOf)
    {
        bool upright = figure.SkewX == 0 && figure.SkewY == 0;
        SKRectI above = CompositeLayer.Rounded(figure.MapRect(RigPiece.AboveOrigin));
        foreach (FigurePiece piece in pieces)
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

            SKImage image = imageOf(piece.Sprite);
            SKMatrix toWindow = figure.PreConcat(piece.Matrix)
                .PreConcat(SKMatrix.CreateTranslation(box.Left, box.Top))
                .PreConcat(SKMatrix.CreateScale(box.Width / image.Width, box.Height / image.Height));
            SKRectI? clip = piece.IsClipped ? above : null;
            if (!TryAdd(image, toWindow, tint * piece.Alpha * alpha, clip, asPicture: false))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Adds an image, or a part of it, under a matrix from its pixels to the window's, to the layers gathered, and widens their
    /// reach; false where the compositor cannot lay it. A part's filter reads nothing outside it, as the drawing library's
    /// does for a part drawn strictly. A picture's samples are placed as the library would place them, a figure's finer.
    /// </summary>
    public bool TryAdd(SKImage image, in SKMatrix toWindow, float alpha, SKRectI? clip, bool asPicture, SKRectI? part = null)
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

    /// <summary>Lays the layers gathered and shows them on a canvas, as far as they reach within its clip.</summary>
    public void Show(SKCanvas canvas)
    {
        SKRectI shown = reach;
        shown.Intersect(canvas.DeviceClipBounds);
        if (shown.Width > 0 && shown.Height > 0)
        {
            Show(canvas, shown);
        }
    }

    /// <summary>
    /// Lays the gathered layers over the given window pixels: into a buffer, drawn there, or, in a frame played later, where
    /// the playing draws, with a buffer at hand for a canvas that cannot take them straight.
    /// </summary>
    private void Show(SKCanvas canvas, SKRectI shown)
    {
        CompositeBuffers.Buffer buffer = buffers.Take(shown.Width, shown.Height);
        composite.Add(buffer.Pixels, buffer.Width, buffer.Image, shown);
        int saved = canvas.Save();
        canvas.ResetMatrix();
        if (laysLater)
        {
            canvas.DrawDrawable(composite.InPlace(), 0, 0);
        }
        else
        {
            composite.Finish();
            SKRect used = SKRect.Create(shown.Width, shown.Height);
            canvas.DrawImage(buffer.Image, used, SKRect.Create(shown.Left, shown.Top, shown.Width, shown.Height), SKSamplingOptions.Default, null);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Where an image's pixels are, if it holds them as premultiplied pixels in the window's order.</summary>
    private static ImagePixels? PixelsOf(SKImage image)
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

    private sealed class ImagePixels(uint* address, int width, int height, int stride)
    {
        public uint* Address { get; } = address;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public int Stride { get; } = stride;
    }
}

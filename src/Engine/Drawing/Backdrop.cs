using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// A picture of the whole screen that goes on past its edges, into the bars of a window of another shape. The newest one
/// shown is painted, a little darker, behind the screen.
/// </summary>
public sealed class Backdrop : Component
{
    private const byte Shading = 0xC4;

    private static readonly List<Backdrop> Shown = [];

    public Sprite? Sprite { get; set; }

    /// <summary>The backdrop that a window of this size shows, if any.</summary>
    internal static Sprite? Behind(int width, int height, float pixelScale)
    {
        if (!HasBars(width, height, pixelScale))
        {
            return null;
        }

        for (int index = Shown.Count - 1; index >= 0; index--)
        {
            if (Shown[index] is { Sprite: { } sprite, Node.IsShown: true })
            {
                return sprite;
            }
        }

        return null;
    }

    /// <summary>Covers the window with the newest backdrop, if there is one to show and the window has bars to show it in.</summary>
    internal static void PaintBehind(SKCanvas canvas, int width, int height, float pixelScale)
    {
        if (Behind(width, height, pixelScale) is not { } sprite)
        {
            return;
        }

        // The picture's outermost pixels run on to the window's edges.
        SKRect window = SKRect.Create(width, height);
        SKRect screen = window.AspectFit(new SKSize(sprite.Box.Width, sprite.Box.Height));
        SKImage image = SpriteImages.Get(sprite, sprite.PixelSize(pixelScale), canvas.Context as GRContext);
        SKMatrix place = SKMatrix.CreateScaleTranslation(
            screen.Width / image.Width, screen.Height / image.Height, screen.Left, screen.Top);
        using SKShader edges = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
        using var paint = new SKPaint
        {
            Shader = edges,
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(Shading, Shading, Shading), SKBlendMode.Modulate),
        };
        canvas.DrawRect(window, paint);
    }

    /// <summary>
    /// Whether the screen leaves the centre of any of the window's pixels uncovered. Where it covers them all, as in a window
    /// of the screen's own shape, the screen hides the backdrop whole, and a full-window fill for nothing is spared.
    /// </summary>
    internal static bool HasBars(int width, int height, float pixelScale) =>
        width / 2f - Screen.Width / 2f * pixelScale >= 0.5f || height / 2f - Screen.Height / 2f * pixelScale >= 0.5f;

    /// <summary>Drops those of a stage that has gone without running its hooks.</summary>
    internal static void Forget() => Shown.Clear();

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);

    protected override void OnDestroy() => Shown.Remove(this);
}

using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// A shade over the whole screen, such as the dimming behind a popup, that goes on into the bars of a window of another
/// shape, so that the bars dim with the screen. Bare, the bars are <see cref="Painter.BarColor"/>.
/// </summary>
public sealed class Veil : Component
{
    private static readonly List<Veil> Shown = [];

    /// <summary>
    /// The colour of the bars of a window of this size, dimmed by each veil that shows; none where the screen fills the window.
    /// A veil dims the bars by the share that it takes from white, so that they darken with the screen, and never lighten
    /// as a veil lighter than the bars laid over them would.
    /// </summary>
    internal static SKColor? BarsColor(int width, int height, float pixelScale)
    {
        if (!HasBars(width, height, pixelScale))
        {
            return null;
        }

        SKColor bars = Painter.BarColor;
        foreach (Veil veil in Shown)
        {
            if (veil.Node.Get<Shade>() is { Enabled: true } shade && veil.CoversScreen())
            {
                bars = Dimmed(bars, shade.Color, shade.Color.A * veil.Fade());
            }
        }

        return bars;
    }

    /// <summary>
    /// Whether the screen leaves the centre of any of the window's pixels uncovered. Where it covers them all, as in a window
    /// of the screen's own shape, the screen hides the bars whole, and a full-window fill for nothing is spared.
    /// </summary>
    internal static bool HasBars(int width, int height, float pixelScale) =>
        width / 2f - Screen.Width / 2f * pixelScale >= 0.5f || height / 2f - Screen.Height / 2f * pixelScale >= 0.5f;

    /// <summary>Drops those of a stage that has gone without running its hooks.</summary>
    internal static void Forget() => Shown.Clear();

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);

    protected override void OnDestroy() => Shown.Remove(this);

    private static SKColor Dimmed(SKColor bars, Rgba veil, float alpha)
    {
        float share = Math.Clamp(alpha, 0, 1);
        byte Dim(byte bar, float over) => (byte)MathF.Round(bar * (1 - share + share * Math.Clamp(over, 0, 1)));
        return new SKColor(Dim(bars.Red, veil.R), Dim(bars.Green, veil.G), Dim(bars.Blue, veil.B));
    }

    /// <summary>Whether the shade lies over the whole screen, as a popup's does, and not over a box, as a notice's does.</summary>
    private bool CoversScreen()
    {
        Area covered = Node.ScreenRect;
        return covered.Min.X <= Screen.Rect.Min.X && covered.Min.Y <= Screen.Rect.Min.Y
            && covered.Max.X >= Screen.Rect.Max.X && covered.Max.Y >= Screen.Rect.Max.Y;
    }

    /// <summary>How far the node and those above it are faded.</summary>
    private float Fade()
    {
        float fade = 1;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            fade *= node.Alpha;
        }

        return fade;
    }
}

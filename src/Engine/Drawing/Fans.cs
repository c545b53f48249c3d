using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>The outlines of radial fills. A path cannot be changed once made, so each angle's is kept.</summary>
internal static class Fans
{
    private const int Steps = 360;
    private const int Corners = 8;

    private static readonly SKPath?[] Made = new SKPath?[Steps + 1];

    /// <summary>A share of the unit circle around the origin, clockwise from the top.</summary>
    public static SKPath Of(float share)
    {
        int step = (int)MathF.Round(share * Steps);
        return Made[step] ??= Make(MathF.Tau * step / Steps);
    }

    private static SKPath Make(float angle)
    {
        using var fan = new SKPathBuilder();
        fan.MoveTo(0, 0);
        for (int corner = 0; corner <= Corners; corner++)
        {
            (float sin, float cos) = MathF.SinCos(angle * corner / Corners);
            fan.LineTo(sin, -cos);
        }

        return fan.Detach();
    }
}

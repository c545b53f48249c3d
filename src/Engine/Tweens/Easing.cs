/*
 * Turns a share of time into a share of progress. At settles both ends itself and computes the in
 * curves directly; Out and InOut call At again with the matching in curve and reshape it, so a
 * change to an in curve carries over to its siblings.
 */
namespace Rivuzav.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 and OutBack peak near 1.1, so progress can
    /// leave the range 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time; exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutQuint => InOut(Ease.InQuint, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// For example, InOutQuad at 0.75 takes InQuad at 0.5, which is 0.25, and gives 1 - 0.125 =
    /// 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>One fall and three ever lower hops, all on the same parabola.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float top, float halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Each hop is 1 at its edges, so the pieces meet. At t = 0.5, x is 1.375 and the result is
        // 1 - 0.25 + 0.015625, about 0.766.
        return 1 - halfWidth * halfWidth + (x - top) * (x - top);
    }
}

using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>One bone of a pose, with all that it inherits from its parents worked in.</summary>
public readonly record struct RigPiece(Sprite? Sprite, Matrix3x2 Transform, float Alpha, bool IsClipped)
{
    /// <summary>What a clipped piece may cover: everything above the rig's y = 0.</summary>
    public static readonly SKRect AboveOrigin = new(-10000, -10000, 10000, 0);

    public SKMatrix Matrix =>
        new(Transform.M11, Transform.M21, Transform.M31, Transform.M12, Transform.M22, Transform.M32, 0, 0, 1);
}

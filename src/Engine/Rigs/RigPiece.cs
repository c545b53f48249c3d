using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>One bone of a pose, with all that it inherits from its parents worked in.</summary>
public readonly record struct RigPiece(Sprite? Sprite, Matrix3x2 Transform, float Alpha, bool IsClipped)
{
    /// <summary>What a clipped piece may cover: everything above the rig's y = 0.</summary>
    public static readonly SKRect AboveOrigin = new(-10000, -10000, 10000, 0);

    public SKMatrix Matrix =>
        new(Transform.M11, Transform.M21, Transform.M31, Transform.M12, Transform.M22, Transform.M32, 0, 0, 1);

    /// <summary>
    /// Whether another piece shows the same sprite as this one, as faded, with every point of a box within a distance of where
    /// this one puts it; an empty box is not looked at. The farthest point of a box that an affine map moves is a corner.
    /// </summary>
    public bool StandsNear(in RigPiece other, in SKRect box, float distance)
    {
        if (Sprite != other.Sprite || Alpha != other.Alpha || IsClipped != other.IsClipped)
        {
            return false;
        }

        if (box.IsEmpty)
        {
            return true;
        }

        float most = distance * distance;
        return Moved(other, box.Left, box.Top) <= most && Moved(other, box.Right, box.Top) <= most &&
            Moved(other, box.Left, box.Bottom) <= most && Moved(other, box.Right, box.Bottom) <= most;
    }

    private float Moved(in RigPiece other, float x, float y) =>
        Vector2.DistanceSquared(Vector2.Transform(new Vector2(x, y), Transform), Vector2.Transform(new Vector2(x, y), other.Transform));
}

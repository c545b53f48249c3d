namespace Rivuzav.Engine;

/// <summary>How a bone stands in its parent. y runs down and the rotation is in degrees, clockwise.</summary>
internal record struct BoneState(float X, float Y, float Rotation, float ScaleX, float ScaleY, float Alpha, Sprite? Sprite)
{
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(ScaleX, ScaleY)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(X, Y);

    /// <summary>Part of the way from one state to another, with the second one's sprite.</summary>
    public static BoneState Lerp(in BoneState from, in BoneState to, float amount) => new(
        float.Lerp(from.X, to.X, amount),
        float.Lerp(from.Y, to.Y, amount),
        float.Lerp(from.Rotation, to.Rotation, amount),
        float.Lerp(from.ScaleX, to.ScaleX, amount),
        float.Lerp(from.ScaleY, to.ScaleY, amount),
        float.Lerp(from.Alpha, to.Alpha, amount),
        to.Sprite);
}

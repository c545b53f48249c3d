namespace Rivuzav.Core;

/// <summary>Turns its node clockwise.</summary>
public sealed class SelfRotata : Component
{
    /// <summary>Degrees per frame.</summary>
    public float rotateSpeed;

    protected override void OnStart() => Node.Rotation = 0;

    protected override void Update() => Node.Rotation = (Node.Rotation - rotateSpeed) % 360;
}

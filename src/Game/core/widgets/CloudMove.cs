namespace Rivuzav.Core;

/// <summary>Drifts its node sideways. What has left the screen comes in again from the other side.</summary>
public sealed class CloudMove : Component
{
    /// <summary>Layout units per second.</summary>
    public float speed;

    protected override void Update()
    {
        float edge = (Screen.Width + Node.Size.X * Node.Scale.X) / 2;
        Node.X += speed * Clock.Delta;
        if (Node.X * MathF.Sign(speed) > edge)
        {
            Node.X = -MathF.CopySign(edge, speed);
        }
    }
}

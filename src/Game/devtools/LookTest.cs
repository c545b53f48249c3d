namespace Rivuzav.DevTools;

/// <summary>Keeps its node's x axis pointing at another node.</summary>
public sealed class LookTest : Component
{
    public Node target = null!;

    protected override void Update()
    {
        Vector2 way = target.ScreenPosition - Node.ScreenPosition;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}

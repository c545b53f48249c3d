namespace Rivuzav.Engine;

/// <summary>Stops the pointer in its node's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(Painter painter)
    {
    }

    protected internal override bool AddLook(ref HashCode look) => true;

    protected internal override Area? Reach(in Area rect) => default(Area);
}

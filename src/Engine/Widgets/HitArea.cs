namespace Rivuzav.Engine;

/// <summary>Stops the pointer in its node's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Draw(Painter painter)
    {
    }
}

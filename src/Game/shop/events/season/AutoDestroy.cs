namespace Rivuzav.Shop;

/// <summary>Removes its node a while after it starts.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>In seconds. Unless it is above zero, the node stays.</summary>
    public float time = -1;

    protected override void OnStart()
    {
        if (time > 0)
        {
            Node.Destroy(time);
        }
    }
}

namespace Rivuzav.Core;

/// <summary>Holds a material for its node, which nothing reads.</summary>
public sealed class DraloReload : Component
{
    public Material? _material;
}

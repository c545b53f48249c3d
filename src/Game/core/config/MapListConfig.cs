namespace Rivuzav.Core;

/// <summary>The restaurants of one map, by their local numbers.</summary>
public sealed class MapListConfig
{
    public List<int> restaurants = [];
}

namespace Rivuzav.Engine;

/// <summary>
/// Publishes a static method without parameters as a layout in a bundle. The method builds a detached tree and returns its
/// root node, or a component on it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class LayoutAttribute(string bundle, string name) : Attribute
{
    public string Bundle { get; } = bundle;

    public string Name { get; } = name;
}

namespace Rivuzav.Core;

/// <summary>Marks a node as the tap target of a box.</summary>
public sealed class BoxClick : Component;

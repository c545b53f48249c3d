namespace Rivuzav.Engine;

/// <summary>Marks a plain object held by a component as part of it, so that a copy of the node gets its own.</summary>
public interface ICopiedWithNode;

namespace Rivuzav.Core;

/// <summary>
/// Marks the constructor that readers use for a record whose ordinary constructor does more than set defaults.
/// </summary>
public readonly struct Loading;

namespace Rivuzav.Platform;

/// <summary>A paid product: its key, and the name and price (such as "$2.99") that the player is shown.</summary>
public sealed record StoreProduct(string Key, string Name, string Price);

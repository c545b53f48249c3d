namespace Rivuzav.Workshop;

/// <summary>The game logged an error, or did not do what was waited for.</summary>
public sealed class HeadlessFailure(string message) : Exception(message);

namespace Rivuzav.Desktop;

/// <summary>No window can be had. The message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

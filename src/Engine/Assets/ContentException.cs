namespace Rivuzav.Engine;

/// <summary>An asset is missing or broken; the message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);

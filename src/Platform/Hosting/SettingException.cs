namespace Rivuzav.Platform;

/// <summary>The command line is not one that the game can start with. The message is one line, fit to show to the player.</summary>
public sealed class SettingException(string message) : Exception(message);

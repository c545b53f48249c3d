namespace Rivuzav.Platform;

/// <summary>The rule for one name of a database path.</summary>
public static class CloudPath
{
    private const int MaxLength = 128;

    /// <summary>True for letters, digits, hyphens and underscores, with which a name cannot lead out of its node.</summary>
    public static bool IsName(string? name) =>
        name is { Length: > 0 and <= MaxLength } && name.All(c => char.IsLetterOrDigit(c) || c is '-' or '_');
}

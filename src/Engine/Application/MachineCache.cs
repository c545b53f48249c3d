namespace Rivuzav.Engine;

/// <summary>Where the game keeps what it can make again: one folder for the user, shared by every game that they run.</summary>
public static class MachineCache
{
    /// <summary>The folder, or null where the system names none. It may not exist yet.</summary>
    public static string? Folder { get; } = DefaultFolder();

    private static string? DefaultFolder()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string caches =
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
            : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
            : Path.Combine(home, ".cache");
        return Path.IsPathRooted(caches) ? Path.Combine(caches, "Rivuzav") : null;
    }
}

using System.Reflection;
using System.Runtime;

namespace Rivuzav.Desktop;

/// <summary>
/// Has the runtime note which methods a start compiles, so that from the next start on another core compiles them ahead of
/// the main thread. The note is kept in the machine's cache. One that is missing, stale or unreadable only costs the time that
/// it would have saved.
/// </summary>
internal static class StartupProfile
{
    /// <summary>
    /// Call first thing in the process: what is compiled before it is neither noted nor compiled ahead. A program that runs the
    /// game in several ways keeps a note for each <paramref name="way"/>.
    /// </summary>
    public static void Begin(string? way = null)
    {
        if (MachineCache.Folder is not { } folder)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        // Named after the program, so that the game and the tools that open its window keep notes of their own.
        ProfileOptimization.SetProfileRoot(folder);
        string program = Assembly.GetEntryAssembly()?.GetName().Name ?? "Rivuzav";
        ProfileOptimization.StartProfile(way is null ? $"{program}.startup" : $"{program}.{way}.startup");
    }
}

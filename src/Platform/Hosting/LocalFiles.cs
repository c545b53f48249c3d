using System.Text;
using System.Text.Json;

namespace Rivuzav.Platform;

/// <summary>File access for the stand-ins, to which a bad disk or a damaged file is a warning and never a crash.</summary>
internal static class LocalFiles
{
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or JsonException;

    /// <summary>The file's text, or null when it is missing or unreadable.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    public static void Write(string path, string text)
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{path} cannot be written: {failure.Message}");
        }
    }
}

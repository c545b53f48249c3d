namespace Rivuzav.Engine;

/// <summary>Writes files so that a crash at any moment leaves them wholly old or wholly new.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>False skips the wait for the disk, for throwaway runs that save thousands of times.</summary>
    public static bool FlushToDisk { get; set; } = true;

    /// <param name="backup">Where the file that is replaced goes, if anywhere.</param>
    /// <remarks>A write that fails, on a full disk for instance, removes its temporary file again.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(FlushToDisk);
            }

            if (backup != null && File.Exists(path))
            {
                File.Replace(temporary, path, backup);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Discard(path);
            throw;
        }
    }

    /// <summary>Removes the temporary file of a write that a crash cut short, if one is left.</summary>
    public static void Discard(string path)
    {
        string temporary = path + TemporarySuffix;
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{temporary} cannot be removed: {failure.Message}");
        }
    }
}

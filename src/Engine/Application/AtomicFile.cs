namespace Rivuzav.Engine;

/// <summary>Writes files so that a crash at any moment leaves them wholly old or wholly new.</summary>
public static class AtomicFile
{
    /// <summary>False skips the wait for the disk, for throwaway runs that save thousands of times.</summary>
    public static bool FlushToDisk { get; set; } = true;

    /// <param name="backup">Where the file that is replaced goes, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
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
}

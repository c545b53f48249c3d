namespace Rivuzav.Engine;

/// <summary>Writes files so that a crash at any moment leaves them wholly old or wholly new.</summary>
public static class AtomicFile
{
    /// <summary>False skips the wait for the disk, for throwaway runs that save thousands of times.</summary>
    public static bool FlushToDisk { get; set; } = true;

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(FlushToDisk);
        }

        File.Move(temporary, path, overwrite: true);
    }
}

namespace Rivuzav.Core;

/// <summary>
/// Reads and writes one record as a sealed MS-NRBF file, with the last good copy kept beside it. Trouble is logged and
/// never thrown.
/// </summary>
public static class SaveFile
{
    internal const int MaxBytes = 4 << 20;

    private const string AsideSuffix = ".unreadable";
    private const string LastSuffix = ".last";

    /// <summary>Writes at once, after the saves that are still waiting, and tells whether that worked.</summary>
    public static bool Write(string path, object record)
    {
        byte[] image = NrbfWriter.Write(record);
        try
        {
            NrbfReader.Read(image, record.GetType());
        }
        catch (InvalidDataException refusal)
        {
            Log.Error($"{path} is not written, since it could not be read back: {refusal.Message}");
            return false;
        }

        return SaveWriter.Instance.WriteNow(() => Attempt(() => WriteKeepingLast(path, SaveSeal.Seal(image, 0))));
    }

    /// <summary>
    /// The record, or null when neither the file nor its last good copy can be read. A damaged file is kept aside, and
    /// the copy is loaded in its place.
    /// </summary>
    public static T? Read<T>(string path)
        where T : class
    {
        SaveWriter.Instance.Flush();
        AtomicFile.Discard(path);
        if (ReadOne<T>(path) is { } record)
        {
            return record;
        }

        if (ReadOne<T>(path + LastSuffix) is { } last)
        {
            Log.Warning($"{path} is not whole, so its last good copy is loaded.");
            return last;
        }

        DebugMgr.Log("can not find " + path);
        return null;
    }

    /// <summary>Deletes a file and its copy, if they are there, after the saves that are still waiting.</summary>
    public static void Delete(string path)
    {
        SaveWriter.Instance.Flush();
        Attempt(() => File.Delete(path));
        Attempt(() => File.Delete(path + LastSuffix));
    }

    internal static bool IsTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    internal static byte[] ReadBytes(string path) =>
        new FileInfo(path).Length <= MaxBytes ? File.ReadAllBytes(path) : throw new InvalidDataException("The file is too long.");

    /// <summary>The image within a file, once its seal has been checked.</summary>
    /// <exception cref="InvalidDataException">The file is sealed, and has changed since.</exception>
    internal static ArraySegment<byte> Unseal(byte[] file, out long serial) =>
        SaveSeal.Open(file, out ArraySegment<byte> image, out serial) == SaveSeal.State.Damaged
            ? throw new InvalidDataException("The file's checksum does not match its content.")
            : image;

    /// <summary>Runs a file operation and tells whether it worked.</summary>
    internal static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsTrouble(exception))
        {
            DebugMgr.LogWarning("存储失败 error:" + exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Renames a damaged file, or a folder that stands where a file belongs, out of the way, keeping it for whoever wants to
    /// look at it.
    /// </summary>
    internal static void SetAside(string path, string suffix = AsideSuffix)
    {
        string aside = path + suffix;
        for (int number = 2; Path.Exists(aside); number++)
        {
            aside = path + suffix + number;
        }

        Attempt(() =>
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }
        });
    }

    private static T? ReadOne<T>(string path)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return (T)NrbfReader.Read(Unseal(ReadBytes(path), out _), typeof(T));
        }
        catch (Exception exception) when (IsTrouble(exception))
        {
            Log.Warning($"{path} is damaged, so it is kept aside: {exception.Message}");
            SetAside(path);
            return null;
        }
    }

    /// <summary>Replaces the file, and keeps the one that it replaces as the last good copy, if that is whole.</summary>
    private static void WriteKeepingLast(string path, byte[] file)
    {
        bool isWhole = File.Exists(path) && IsWhole(path);
        AtomicFile.Write(path, file, isWhole ? path + LastSuffix : null);
    }

    private static bool IsWhole(string path)
    {
        try
        {
            return SaveSeal.Open(ReadBytes(path), out _, out _) == SaveSeal.State.Whole;
        }
        catch (Exception exception) when (IsTrouble(exception))
        {
            return false;
        }
    }
}

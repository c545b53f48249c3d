namespace Rivuzav.Core;

/// <summary>Reads and writes one record as an MS-NRBF file. Trouble is logged and never thrown.</summary>
public static class SaveFile
{
    private const int MaxBytes = 4 << 20;
    private const string AsideSuffix = ".unreadable";

    /// <summary>Writes at once, after the saves that are still waiting, and tells whether that worked.</summary>
    public static bool Write(string path, object record) => SaveWriter.Instance.WriteNow(path, NrbfWriter.Write(record));

    /// <summary>The record, or null when the file is missing or unreadable. An unreadable file is kept aside.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        SaveWriter.Instance.Flush();
        if (!File.Exists(path))
        {
            DebugMgr.Log("can not find " + path);
            return null;
        }

        try
        {
            return NrbfReader.Read<T>(ReadBytes(path));
        }
        catch (Exception exception) when (IsTrouble(exception))
        {
            DebugMgr.Log(exception.Message);
            SetAside(path);
            return null;
        }
    }

    /// <summary>Deletes a file, if it is there, after the saves that are still waiting.</summary>
    public static void Delete(string path)
    {
        SaveWriter.Instance.Flush();
        Attempt(() => File.Delete(path));
    }

    internal static bool IsTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    internal static byte[] ReadBytes(string path) =>
        new FileInfo(path).Length <= MaxBytes ? File.ReadAllBytes(path) : throw new InvalidDataException("The file is too long.");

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

    private static void SetAside(string path)
    {
        string aside = path + AsideSuffix;
        for (int number = 2; Path.Exists(aside); number++)
        {
            aside = path + AsideSuffix + number;
        }

        Attempt(() => File.Move(path, aside));
    }
}

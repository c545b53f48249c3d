namespace Rivuzav.Core;

/// <summary>The JSON files of early versions, taken over once: the next save writes their records in their place.</summary>
internal static class LegacyJson
{
    private const string StaleSuffix = ".stale";

    /// <summary>
    /// The record of the member's JSON file, and the file's path; null when there is none to be had. A file that a later save
    /// has superseded is only set aside.
    /// </summary>
    public static (object Record, string Path)? TakeOver(string folder, SaveSet.Member member, bool isSuperseded)
    {
        string path = Path.Combine(folder, member.Name + ".json");
        if (!File.Exists(path))
        {
            return null;
        }

        if (isSuperseded)
        {
            Log.Warning($"{path} is older than the save beside it, so it is kept aside.");
            SaveFile.SetAside(path, StaleSuffix);
            return null;
        }

        try
        {
            using var text = new StreamReader(new MemoryStream(SaveFile.ReadBytes(path)));
            return (SaveJson.Read(text.ReadToEnd(), member.Type), path);
        }
        catch (Exception exception) when (SaveFile.IsTrouble(exception))
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }
}

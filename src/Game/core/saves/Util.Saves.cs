namespace Rivuzav.Core;

// The records of the save folder, by name.
public static partial class Util
{
    /// <summary>Writes a record at once and tells whether that worked.</summary>
    public static bool SaveData<T>(string name, T data)
        where T : class => SaveFile.Write(SavePath(name), data);

    /// <summary>Reads a record, taking over the JSON file of an early version first; null when there is none to be had.</summary>
    public static T? LoadInfo<T>(string name)
        where T : class => Migrate<T>(name) ?? SaveFile.Read<T>(SavePath(name));

    internal static string SavePath(string name) => $"{GamePath.gameDataPath}/{name}.save";

    private static T? Migrate<T>(string name)
        where T : class
    {
        string path = $"{GamePath.gameDataPath}/{name}.json";
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var text = new StreamReader(new MemoryStream(SaveFile.ReadBytes(path)));
            T record = SaveJson.Read<T>(text.ReadToEnd());

            // Should this write fail, a later one must remove the JSON file, or the next start would go back to it.
            SaveWriter.Instance.Supersede(path, SavePath(name));
            SaveData(name, record);
            return record;
        }
        catch (Exception exception) when (SaveFile.IsTrouble(exception))
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }
}

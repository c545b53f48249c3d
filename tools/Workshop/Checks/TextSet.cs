namespace Rivuzav.Workshop;

/// <summary>The texts of one service in all its languages, as the files give them: repeats included.</summary>
internal sealed record TextSet(string Root, Dictionary<string, List<TextEntry>> Languages)
{
    public Dictionary<string, TextEntry> English { get; } =
        Languages["English"].DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key);

    /// <summary>Reads the language tables and those of the layouts. A broken file is reported and left out.</summary>
    public static TextSet[] ReadAll(Action<string> report)
    {
        Bundle layouts = AssetBundleMgr.Instance.Need("language");
        return
        [
            new("text", TextTable.Folders.ToDictionary(folder => folder, folder => ReadFolder(folder, report))),
            new("bundles/language", Enum.GetNames<LocalLanguage>().ToDictionary(name => name, ReadLayoutTable)),
        ];

        List<TextEntry> ReadLayoutTable(string name) => [.. LocalizationMgr.Parse(layouts.Text(name))];
    }

    private static List<TextEntry> ReadFolder(string folder, Action<string> report)
    {
        var entries = new List<TextEntry>();
        foreach (string area in ContentFolder.Names($"text/{folder}", ".json"))
        {
            try
            {
                entries.AddRange(TextTable.Read(folder, area));
            }
            catch (ContentException exception)
            {
                report(exception.Message);
            }
        }

        return entries;
    }
}

using System.Text;
using System.Text.RegularExpressions;

namespace Rivuzav.Workshop;

/// <summary>Holds every language to the English texts: the same keys, each given once, with the same placeholders and tags.</summary>
internal static partial class TextCheck
{
    private const string Reference = nameof(LocalLanguage.English);
    private const int KeysNamed = 8;

    public static IEnumerable<string> Problems()
    {
        var problems = new List<string>();
        Compare("text", TextTable.Folders.ToDictionary(folder => folder, folder => ReadAll(folder, problems)), problems);

        Bundle layouts = AssetBundleMgr.Instance.Need("language");
        Compare(
            "bundles/language",
            Enum.GetNames<LocalLanguage>().ToDictionary(name => name, name => LocalizationMgr.Parse(layouts.Text(name)).ToList()),
            problems);
        return problems;
    }

    internal static void Compare(string root, Dictionary<string, List<TextEntry>> languages, List<string> problems)
    {
        Dictionary<string, TextEntry> english = languages[Reference].DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key);
        foreach ((string language, List<TextEntry> entries) in languages)
        {
            var seen = new Dictionary<string, TextEntry>();
            foreach (TextEntry entry in entries)
            {
                seen.TryAdd(entry.Key, entry);
                if (FaultOf(entry, seen[entry.Key], english) is { } fault)
                {
                    problems.Add($"{root}/{language}/{entry.Area}: \"{entry.Key}\" {fault}.");
                }
            }

            foreach (IGrouping<string, TextEntry> area in english.Values.Where(e => !seen.ContainsKey(e.Key)).GroupBy(e => e.Area))
            {
                string keys = string.Join(", ", area.Take(KeysNamed).Select(entry => $"\"{entry.Key}\""));
                problems.Add($"{root}/{language}/{area.Key}: lacks {area.Count()} of the English keys, starting with {keys}.");
            }
        }
    }

    private static List<TextEntry> ReadAll(string folder, List<string> problems)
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
                problems.Add(exception.Message);
            }
        }

        return entries;
    }

    private static string? FaultOf(TextEntry entry, TextEntry first, Dictionary<string, TextEntry> english) => entry switch
    {
        _ when first.Text != entry.Text => $"has another text in {first.Area}",
        _ when string.IsNullOrWhiteSpace(entry.Text) => "is empty",
        _ when !CanBeFormatted(entry.Text) => "has a broken placeholder",
        _ when !english.ContainsKey(entry.Key) => "is not an English key",
        _ when !MarksIn(entry.Text).SetEquals(MarksIn(english[entry.Key].Text)) => "differs from English in placeholders or tags",
        _ => null,
    };

    private static bool CanBeFormatted(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static HashSet<string> MarksIn(string text) => [.. Mark().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d[^}]*\}|</?(b|color|size)\b[^>]*>")]
    private static partial Regex Mark();
}

using System.Text.Json;

namespace Rivuzav.Core;

/// <summary>One text of a language, and the area whose file gives it.</summary>
public readonly record struct TextEntry(string Area, string Key, string Text);

/// <summary>Reads a language's folder under content/text: one flat JSON object of keys and texts for each area.</summary>
public static class TextTable
{
    /// <summary>The folder of each language, in <see cref="Language"/> order.</summary>
    public static IReadOnlyList<string> Folders { get; } =
    [
        "ChineseSimplified", "English", "ChineseTraditional", "Arabic", "Italian",
        "French", "German", "Spanish", "Japanese", "Korean",
    ];

    /// <summary>All texts by key; the first of a repeated key counts.</summary>
    /// <exception cref="ContentException">The folder is missing, or one of its files is broken.</exception>
    public static Dictionary<string, string> Load(string folder)
    {
        var table = new Dictionary<string, string>();
        foreach (TextEntry entry in Areas(folder).SelectMany(area => Read(folder, area)))
        {
            table.TryAdd(entry.Key, entry.Text);
        }

        return table;
    }

    public static IReadOnlyList<string> Areas(string folder) =>
        ContentFolder.Names($"text/{folder}", ".json") is { Count: > 0 } areas
            ? areas
            : throw new ContentException($"There are no texts in text/{folder}.");

    /// <summary>The texts of one area in file order, repeats included.</summary>
    public static List<TextEntry> Read(string folder, string area)
    {
        string file = $"text/{folder}/{area}.json";
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(ContentFolder.PathOf(file)));
            return [.. document.RootElement.EnumerateObject().Select(member => new TextEntry(area, member.Name, TextOf(member)))];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"The texts in {file} cannot be read: {e.Message}", e);
        }
    }

    private static string TextOf(JsonProperty member) =>
        member.Value.GetString() ?? throw new JsonException($"\"{member.Name}\" has no text.");
}

/*
 * Holds the preferences as texts in memory and mirrors them to one JSON file. Load, which
 * App.Start calls, picks the file and fills the table; the getters then read memory alone. Numbers
 * pass through the string methods in the invariant culture, so a file reads the same under any
 * system language. A setter or Delete that changes the table rewrites the whole file through
 * AtomicFile.
 */
using System.Globalization;
using System.Text.Json;

namespace Rivuzav.Engine;

/// <summary>Small named values that last between runs. Every change is written at once. Main thread only.</summary>
public static class Prefs
{
    private static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until the first Load; until then changes stay in memory and Write does nothing.
    /// </summary>
    private static string? file;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key yields an empty text, which does not parse, so it gives the fallback just as a
    /// stored "1.5" or "abc" does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // A missing key compares as null, so storing an empty text under a new key still counts as
        // a change.
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            Write();
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Write();
        }
    }

    internal static void Load(string path)
    {
        file = path;
        Values.Clear();
        AtomicFile.Discard(path);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    Values[entry.Name] = entry.Value.GetString()!;
                }
                else
                {
                    Log.Warning($"The preference {entry.Name} in {path} is not a text, so its default applies.");
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Reading an entry can fail midway, so those already taken are dropped too.
            Values.Clear();
            Log.Warning($"The preferences in {path} cannot be read, so the defaults apply: {e.Message}");
        }
    }

    private static void Write()
    {
        if (file is null)
        {
            return;
        }

        using var bytes = new MemoryStream();
        // The writer must be disposed before the bytes are taken, since that flushes what it still
        // buffers.
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, string value) in Values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        try
        {
            AtomicFile.Write(file, bytes.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The table keeps the change, so the next successful write saves it as well.
            Log.Warning($"The preferences cannot be written to {file}: {e.Message}");
        }
    }
}

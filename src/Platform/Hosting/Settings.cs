using System.Globalization;
using System.Text.Json;

namespace Rivuzav.Platform;

/// <summary>Named values from settings.json and the command line. A value that is missing or bad gives the default.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    // The settings that are on or off. Every other one takes a value, and a bare name of it is refused.
    private static readonly HashSet<string> Flags = new(["adConsent", "adOfAge", "gl"], StringComparer.OrdinalIgnoreCase);

    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads <c>--name value</c>, <c>--name=value</c> and, for a flag, a bare <c>--name</c>, which means true.</summary>
    /// <exception cref="SettingException">A setting that takes a value is given none.</exception>
    public Settings(params IReadOnlyList<string> args) => ReadArguments(args);

    /// <summary>The settings file of a data folder, overridden by the command line.</summary>
    public static Settings Load(string dataFolder, params IReadOnlyList<string> args)
    {
        var settings = new Settings(args);
        settings.ReadFile(Path.Combine(dataFolder, FileName));
        return settings;
    }

    public void Set(string name, string value) => values[name] = value;

    public string GetText(string name, string fallback = "") => values.GetValueOrDefault(name, fallback);

    /// <summary>The entries of a JSON array, or of a text with commas between them.</summary>
    public string[] GetList(string name) =>
        GetText(name).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public bool GetFlag(string name, bool fallback = false) => Get(name, fallback, "true or false", _ => true);

    public int GetInt(string name, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        Get(name, fallback, $"a whole number from {min} to {max}", value => value >= min && value <= max);

    public float GetNumber(string name, float fallback, float min, float max) =>
        Get(name, fallback, $"a number from {min} to {max}", value => value >= min && value <= max);

    /// <summary>An http or https address, or null when none is set.</summary>
    public Uri? GetAddress(string name)
    {
        string text = GetText(name);
        Uri? address = WebAddress.Parse(text);
        if (address == null && text.Length > 0)
        {
            Reject(name, "an http or https address");
        }

        return address;
    }

    private T Get<T>(string name, T fallback, string expected, Func<T, bool> isAllowed)
        where T : IParsable<T>
    {
        if (!values.TryGetValue(name, out string? text))
        {
            return fallback;
        }

        if (T.TryParse(text, CultureInfo.InvariantCulture, out T? value) && isAllowed(value))
        {
            return value;
        }

        Reject(name, expected);
        return fallback;
    }

    // The value stays out of the warning, since it may hold a password. Dropping it makes the warning a single one.
    private void Reject(string name, string expected)
    {
        values.Remove(name);
        Log.Warning($"The setting \"{name}\" must be {expected}. Its default is used.");
    }

    private void ReadArguments(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            if (!IsName(args[i]))
            {
                continue;
            }

            string[] pair = args[i][2..].Split('=', 2);
            bool valueFollows = pair.Length == 1 && i + 1 < args.Count && !IsName(args[i + 1]);
            if (pair.Length == 1 && !valueFollows && !Flags.Contains(pair[0]))
            {
                // Taken for "true", it would make a folder of that name and start a new game in it.
                throw new SettingException($"The setting --{pair[0]} needs a value, as in --{pair[0]} VALUE.");
            }

            values[pair[0]] = pair.Length == 2 ? pair[1] : valueFollows ? args[++i] : "true";
        }
    }

    private void ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Null)
                {
                    values.TryAdd(entry.Name, AsText(entry.Value));
                }
            }
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure) || failure is InvalidOperationException)
        {
            Log.Warning($"{path} cannot be read, so the default settings are used: {failure.Message}");
        }
    }

    private static bool IsName(string argument) => argument.StartsWith("--", StringComparison.Ordinal);

    private static string AsText(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? string.Join(',', value.EnumerateArray()) : value.ToString();
}

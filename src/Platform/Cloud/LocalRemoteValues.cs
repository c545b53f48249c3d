/*
 * Moves values through three stages: the defaults, the fetched ones read from the file, and the
 * active ones that the getters see. Fetch fills only the second stage, and Activate makes it the
 * third. SetDefaults has to come before Fetch, because the type of each default decides how the
 * file's value is read.
 */
using System.Text.Json;

namespace Rivuzav.Platform;

/// <summary>Remote values from one JSON object in a file. One value of the wrong kind fails the whole fetch.</summary>
internal sealed class LocalRemoteValues(string path, Worker worker) : IRemoteValues
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    public DateTime LastFetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public void Fetch(TimeSpan cacheExpiry, Action<FetchStatus> finished)
    {
        LastFetchTime = Clock.Now;
        worker.Run(() => finished(ReadFile()));
    }

    public void Activate(Action finished)
    {
        active = fetched;
        finished();
    }

    /// <summary>
    /// A key that is missing or holds another type gives 0, just as the other getters give false or
    /// an empty text.
    /// </summary>
    public int GetInt(string key) => Find(key) as int? ?? 0;

    public bool GetFlag(string key) => Find(key) is true;

    public string GetText(string key) => Find(key) as string ?? "";

    /// <summary>
    /// An active value wins over the default, even when it is 0, false or empty, since only null
    /// falls through.
    /// </summary>
    private object? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private FetchStatus ReadFile()
    {
        try
        {
            // A missing file counts as an empty object, so the fetch succeeds and activating it
            // brings back the defaults.
            using var document = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            var values = new Dictionary<string, object>();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // With an int default, 7 is kept as an int while "7" in quotes throws and fails
                // the fetch. A key without a default is kept as text, so GetInt gives 0 for it.
                values[entry.Name] = defaults.GetValueOrDefault(entry.Name) switch
                {
                    int => entry.Value.GetInt32(),
                    bool => entry.Value.GetBoolean(),
                    _ => entry.Value.ToString(),
                };
            }

            // Replaced only once every entry has been read, so a failed fetch leaves the earlier
            // values whole.
            fetched = values;
            return FetchStatus.Success;
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure) || failure is InvalidOperationException or FormatException)
        {
            Log.Warning($"{path} cannot be read, so the built-in values stay: {failure.Message}");
            return FetchStatus.Failure;
        }
    }
}

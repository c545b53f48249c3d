namespace Rivuzav.Platform;

/// <summary>Values that can be changed without a new build. Fetched ones count once they are activated.</summary>
public interface IRemoteValues
{
    DateTime LastFetchTime { get; }

    /// <summary>Each default is an int, a bool or a text.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    void Fetch(TimeSpan cacheExpiry, Action<FetchStatus> finished);

    void Activate(Action finished);

    int GetInt(string key);

    bool GetFlag(string key);

    string GetText(string key);
}

namespace Rivuzav.Platform;

/// <summary>The cloud services' start-up, and their JSON database. A path is names with slashes between them.</summary>
public interface ICloud
{
    /// <summary>Answers with null when the services can be used, else with what is wrong.</summary>
    void Start(Action<string?> finished);

    /// <summary>Answers with the JSON of each child of the node (none when there is no node), or null on failure.</summary>
    void Read(string path, Action<IReadOnlyDictionary<string, string>?> finished);

    void Write(string path, string json);
}

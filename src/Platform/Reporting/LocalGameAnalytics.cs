using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Rivuzav.Platform;

/// <summary>Writes records to the journal, and takes level targets from files named after the restaurant: 1.json.</summary>
internal sealed class LocalGameAnalytics : IGameAnalytics
{
    private const string Service = "gameAnalytics";

    private readonly Journal journal;
    private readonly ConcurrentDictionary<int, string?> targets = [];

    public LocalGameAnalytics(Journal journal, string targetFolder, Worker worker)
    {
        this.journal = journal;
        worker.Run(() => ReadTargets(targetFolder));
    }

    public void EventData(string name, string json) => journal.Write(Service, name, JsonNode.Parse(json));

    public void OrvaneUserSetOnce(string json) => EventData("userSetOnce", json);

    public void OrvaneUserUpdate(string json) => EventData("userUpdate", json);

    public void OrvaneUserAdd(string json) => EventData("userAdd", json);

    public string? GetRemoteConfig(int restaurantNumber) => targets.GetValueOrDefault(restaurantNumber);

    private void ReadTargets(string folder)
    {
        try
        {
            foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
            {
                if (int.TryParse(Path.GetFileNameWithoutExtension(path), out int number))
                {
                    targets[number] = LocalFiles.Read(path);
                }
            }
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure))
        {
            Log.Warning($"{folder} cannot be read: {failure.Message}");
        }
    }
}

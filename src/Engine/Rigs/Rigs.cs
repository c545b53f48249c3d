using System.Collections.Concurrent;

namespace Rivuzav.Engine;

/// <summary>Hands out the rigs in content/rigs by name. Any thread may ask.</summary>
public static class Rigs
{
    private const string Folder = "rigs";
    private const string Extension = ".json";

    private static readonly ConcurrentDictionary<string, RigData?> Known = new();

    public static IReadOnlyList<string> Names => ContentFolder.Names(Folder, Extension);

    /// <summary>A missing rig is logged as an error and gives one without bones; a faulty one's faults are logged.</summary>
    public static RigData Get(string name)
    {
        RigData rig = Find(name) ?? new RigData(name, [], [], ["there is no such file"]);
        foreach (string fault in rig.Faults)
        {
            Log.Error($"Rig \"{name}\": {fault}.");
        }

        return rig;
    }

    /// <summary>Reads rigs in the background, so that the frame that first shows one need not.</summary>
    public static Task Preload(IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (string name in names)
        {
            Find(name);
        }
    });

    /// <summary>The rig with whatever faults it has, or null if it has no file.</summary>
    public static RigData? Find(string name) =>
        Known.GetOrAdd(name, static key =>
            File.Exists(PathOf(key)) ? RigReader.Read(key, other => File.ReadAllText(PathOf(other))) : null);

    private static string PathOf(string name) => ContentFolder.PathOf($"{Folder}/{name}{Extension}");
}

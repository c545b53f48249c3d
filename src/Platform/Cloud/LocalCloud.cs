/*
 * Maps database paths to a folder tree and does the file work through the worker. Read and Write
 * call Locate first, so a bad path throws to their caller instead of failing inside the worker.
 * The callback of Read is called within the worker's job.
 */
namespace Rivuzav.Platform;

/// <summary>A database in a folder: a node is a subfolder and a value a JSON file. Several games may share it.</summary>
internal sealed class LocalCloud(string folder, Worker worker) : ICloud
{
    public void Start(Action<string?> finished) => finished(null);

    public void Read(string path, Action<IReadOnlyDictionary<string, string>?> finished)
    {
        string node = Locate(path);
        worker.Run(() => finished(ReadChildren(node)));
    }

    public void Write(string path, string json)
    {
        string file = Locate(path) + ".json";
        worker.Run(() => LocalFiles.Write(file, json));
    }

    /// <summary>
    /// Each part must be a name, so "a/b" passes while "../b", "/a" and "a//b" throw; this keeps
    /// paths inside the folder.
    /// </summary>
    private string Locate(string path) => path.Split('/').All(CloudPath.IsName)
        ? Path.Combine(folder, path)
        : throw new ArgumentException("Not a database path.", nameof(path));

    private static Dictionary<string, string>? ReadChildren(string node)
    {
        try
        {
            string[] files = Directory.GetFiles(node, "*.json");
            return files.ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        }
        catch (DirectoryNotFoundException)
        {
            // A missing folder is a node without children, which callers can tell from the null of
            // a failed read.
            return [];
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure))
        {
            Log.Warning($"{node} cannot be read: {failure.Message}");
            return null;
        }
    }
}

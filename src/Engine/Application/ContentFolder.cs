namespace Rivuzav.Engine;

/// <summary>Where the art, tables and scores are: the content folder beside the program or in a folder above it.</summary>
public static class ContentFolder
{
    private const string FolderName = "content";

    public static string Root { get; set; } = Locate();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>
    /// The sorted names of a kind of asset: their paths below <paramref name="folder"/>, without the extension.
    /// </summary>
    public static IReadOnlyList<string> Names(string folder, string extension)
    {
        string path = PathOf(folder);
        if (!Directory.Exists(path))
        {
            return [];
        }

        return Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(path, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }
}

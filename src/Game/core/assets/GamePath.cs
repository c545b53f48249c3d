namespace Rivuzav.Core;

/// <summary>The two folders that the game works in.</summary>
public static class GamePath
{
    public static string gameDataPath => Path.Combine(App.DataFolder, "Save");

    public static string bundlePath => ContentFolder.PathOf("bundles");
}

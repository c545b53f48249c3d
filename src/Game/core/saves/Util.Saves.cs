namespace Rivuzav.Core;

// The records of the save folder, by name.
public static partial class Util
{
    internal static string SavePath(string name) => $"{GamePath.gameDataPath}/{name}.save";
}

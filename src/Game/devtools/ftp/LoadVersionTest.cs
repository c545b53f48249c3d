namespace Rivuzav.DevTools;

/// <summary>Fetches the hot-fix version file and logs the file and digest that it announces.</summary>
public sealed class LoadVersionTest : Component
{
    private const string FileName = "version.txt";

    protected override void OnStart()
    {
        if (FTPManager.Instance.Download("HotFixRes/Version/" + FileName, App.DataFolder, FileName))
        {
            string? line = File.ReadLines(Path.Combine(App.DataFolder, FileName)).FirstOrDefault();
            DebugMgr.Log(line?.Split(',') is [var name, var md5, ..]
                ? $"FileName: {name} | MD5: {md5}"
                : $"The first line of {FileName} holds no comma.");
        }
    }
}

namespace Rivuzav.Platform;

/// <summary>The folder of saves, preferences and settings, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    // The system lets go of the lock when the process dies, so a crash never leaves the folder shut.
    private readonly FileStream hold;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        FullPath = path;
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            hold = new FileStream(Combine(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(Combine(LockName)))
        {
            throw new DataFolderException($"Rivuzav is already running on the data folder {FullPath}.", failure);
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure) || failure is ArgumentException)
        {
            throw new DataFolderException($"The data folder {FullPath} cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Where this system keeps a user's application data.</summary>
    public static string Conventional => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Rivuzav");

    public string FullPath { get; }

    public string Combine(string name) => Path.Combine(FullPath, name);

    public void Dispose() => hold.Dispose();
}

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
        catch (Exception failure) when (LocalFiles.IsFailure(failure) || failure is ArgumentException)
        {
            throw Explain(failure);
        }
    }

    /// <summary>Where this system keeps a user's application data.</summary>
    public static string Conventional => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Rivuzav");

    public string FullPath { get; }

    public string Combine(string name) => Path.Combine(FullPath, name);

    public void Dispose() => hold.Dispose();

    private DataFolderException Explain(Exception failure)
    {
        if (failure is ArgumentException)
        {
            return new DataFolderException($"The data folder {FullPath} cannot be used: {failure.Message}", failure);
        }

        // A lock left behind in a folder that cannot be written fails to open just as one that another game holds.
        if (!CanWrite())
        {
            return new DataFolderException($"The data folder {FullPath} cannot be written: {failure.Message}", failure);
        }

        return failure is IOException && File.Exists(Combine(LockName))
            ? new DataFolderException($"Rivuzav is already running on the data folder {FullPath}.", failure)
            : new DataFolderException($"The data folder {FullPath} cannot be used: {failure.Message}", failure);
    }

    private bool CanWrite()
    {
        string probe = Combine(LockName + ".probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure))
        {
            return false;
        }
    }
}

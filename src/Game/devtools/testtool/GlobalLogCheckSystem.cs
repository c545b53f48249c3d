/*
 * Records errors between RegisterLog and RemoveLog: OnLog filters each log entry, appends it to
 * log.txt and then sends GetExceptionEvent with the text and the path.
 */
using Framework;

namespace Rivuzav.DevTools;

public interface IGlobalLogCheckSystem : ISystem
{
    void RegisterLog();

    void RemoveLog();
}

/// <summary>Appends the main thread's errors to a file, and announces each one.</summary>
public sealed class GlobalLogCheckSystem : AbstractSystem, IGlobalLogCheckSystem
{
    /// <summary>
    /// Taken at construction, so the system has to be created on the main thread.
    /// </summary>
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly string savePath = Path.Combine(GamePath.gameDataPath, "log.txt");

    public void RegisterLog() => Log.Written += OnLog;

    public void RemoveLog() => Log.Written -= OnLog;

    /// <summary>
    /// Appending nothing creates the folder and file early, and logs a warning at once if that is
    /// impossible.
    /// </summary>
    protected override void OnInit() => TryAppend("");

    private void OnLog(LogEntry entry)
    {
        // Skipping warnings also keeps the one logged by TryAppend from causing another write,
        // which could fail and warn again without end.
        if (entry.Level is LogLevel.Info or LogLevel.Warning || Environment.CurrentManagedThreadId != mainThread)
        {
            return;
        }

        string text = $"[time]:{Clock.Now:G}\r\n[type]:{entry.Level}\r\n[Message]:{entry.Message}\r\n[Trace]:{entry.Trace}\r\n";
        if (TryAppend(text))
        {
            this.SendEvent(new GetExceptionEvent($"{text}报错信息已存至路径: {savePath}"));
        }
    }

    private bool TryAppend(string text)
    {
        try
        {
            Directory.CreateDirectory(GamePath.gameDataPath);
            File.AppendAllText(savePath, text);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{savePath} cannot be written: {failure.Message}");
            return false;
        }
    }
}

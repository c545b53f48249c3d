/*
 * Prints log entries to standard error and remembers the latest in Recent, which a crash report
 * then lists after the exception. Start hooks up both the log and the runtime's unhandled
 * exceptions; Program calls ReportCrash itself for those it catches. Entries and crashes may come
 * from different threads, so Recent is used only under its lock.
 */
using System.Runtime.InteropServices;

namespace Rivuzav.Desktop;

/// <summary>
/// Puts warnings and errors on the standard error stream, and leaves a dated report of a crash in the data folder.
/// </summary>
internal static class TroubleReports
{
    /// <summary>
    /// Also bounds how long a repeat is kept quiet: a line pushed out by 50 newer ones is printed
    /// again when it recurs.
    /// </summary>
    private const int Remembered = 50;

    private static readonly Queue<string> Recent = [];

    public static void Start()
    {
        Log.Trouble += Print;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
    }

    public static void ReportCrash(object exception)
    {
        try
        {
            string folder = Directory.CreateDirectory(Path.Combine(Outside.DataPath, "Crashes")).FullName;
            string path = Path.Combine(folder, FormattableString.Invariant($"crash-{Clock.Now:yyyy-MM-dd-HHmmss}.txt"));
            string system =
                $"Rivuzav {App.Version} on {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}";
            // An entry queued by another thread while the lines are being listed would make the
            // enumeration throw.
            lock (Recent)
            {
                File.WriteAllLines(path, [system, "", $"{exception}", "", "Before that:", .. Recent]);
            }

            Console.Error.WriteLine($"Rivuzav has crashed. The report is in {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine($"Rivuzav has crashed: {exception}");
        }
    }

    private static void Print(LogEntry entry)
    {
        string line = $"{entry.Level}: {(entry.Trace.Length > 0 ? entry.Trace : entry.Message)}";
        lock (Recent)
        {
            // A fault in a frame's work comes sixty times a second.
            if (Recent.Contains(line))
            {
                return;
            }

            Recent.Enqueue(line);
            if (Recent.Count > Remembered)
            {
                Recent.Dequeue();
            }
        }

        // Written outside the lock, so a slow error stream does not hold up other threads.
        Console.Error.WriteLine(line);
    }
}

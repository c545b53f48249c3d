/*
 * Runs the engine without a window on a manual clock and a fixed seed, in frames that a test steps
 * by hand. The stage and the log are static, so a test must unhook its listener when it ends.
 */
namespace Rivuzav.Engine.Tests;

/// <summary>Gives each test an empty stage and a data folder of its own.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Restart();
        Log.Trouble += Troubles.Add;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("rivuzav-").FullName;

    protected List<LogEntry> Troubles { get; } = [];

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Log.Trouble -= Troubles.Add;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Rounds to whole frames: 0.4 seconds make 25.6, so 26 frames. A 64th is exact in binary, so
    /// times add up without drift.
    /// </summary>
    protected static void Run(float seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * 64); frame++)
        {
            App.Frame(1 / 64f);
        }
    }

    protected static void Step() => Run(1 / 64f);

    protected void Restart() => App.Start(Folder, new ManualTime(new DateTime(2026, 1, 1)), seed: 1, headless: true);
}

using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rivuzav.Desktop.Tests;

/// <summary>The real program in a process of its own, played through a virtual screen, with its sound recorded.</summary>
internal sealed class RunningGame : IDisposable
{
    private const string Recording = "recording.raw";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> complaints = new();
    private readonly VirtualScreen? screen;
    private readonly string dataFolder;
    private readonly Process process;
    private nint window;
    private Vector2 windowSize = Screen.Size;

    public RunningGame(VirtualScreen? screen, string dataFolder, bool hasAudio = true)
    {
        this.screen = screen;
        this.dataFolder = dataFolder;
        string program = Path.Combine(AppContext.BaseDirectory, "Rivuzav.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--dataDir", dataFolder, "--locale", "en-US"]);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = hasAudio ? "disk" : "none";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(dataFolder, Recording);
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            // SDL announces its recording driver, in two lines that begin like this.
            if (line.Data is { } text && !text.StartsWith("ERROR: ", StringComparison.Ordinal))
            {
                complaints.Enqueue(text);
            }
        };
        process.BeginErrorReadLine();
    }

    /// <summary>The lines on the standard error stream; complete once the process has ended.</summary>
    public IReadOnlyCollection<string> Complaints => complaints;

    public float[] Heard => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(dataFolder, Recording))).ToArray();

    /// <summary>Waits for the window, puts it in the screen's corner at a size, and gives it the focus.</summary>
    public void Place(int width, int height)
    {
        Until(() => nint.TryParse(screen!.Do("search --onlyvisible --name ^Rivuzav$"), out window));
        windowSize = new Vector2(width, height);
        screen!.Do($"windowmove {window} 0 0 windowsize {window} {width} {height} windowfocus {window}");
    }

    public void SetFocus(bool focused) => screen!.Do($"windowfocus {(focused ? window : 0)}");

    /// <summary>
    /// Clicks a point of the game's screen, with press and release too close together for a frame to part them.
    /// </summary>
    public void Click(Vector2 point)
    {
        Vector2 pixel = Screen.ToWindow(point, windowSize);
        screen!.Do($"mousemove {(int)pixel.X} {(int)pixel.Y} mousedown 1 mouseup 1");
    }

    /// <summary>
    /// Waits until an area of the game's screen looks as in a picture of the window's size, give or take rounding.
    /// </summary>
    public void UntilItShows(SKBitmap expected, Area area) => Until(() => DifferenceFrom(expected, area) < 1);

    /// <summary>The mean difference of a colour channel, out of 255, between the window and a picture.</summary>
    public double DifferenceFrom(SKBitmap expected, Area area)
    {
        using SKBitmap shown = screen!.Capture();
        Vector2 bottomLeft = Screen.ToWindow(area.Min, windowSize);
        Vector2 topRight = Screen.ToWindow(area.Max, windowSize);
        List<int> differences = [];
        for (int y = (int)topRight.Y; y < (int)bottomLeft.Y; y += 2)
        {
            for (int x = (int)bottomLeft.X; x < (int)topRight.X; x += 2)
            {
                differences.Add(
                    Math.Abs(shown.GetPixelSpan()[(4 * ((y * shown.Width) + x)) + 1] - expected.GetPixel(x, y).Green));
            }
        }

        return differences.Average();
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(
                process.HasExited || waited.Elapsed > Patience, $"Waited in vain for {what}.\n{string.Join('\n', complaints)}");
        }
    }

    /// <summary>Closes the window as a player does, and returns the exit code.</summary>
    public int Close()
    {
        screen!.AskToClose(window);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");

        // Only the wait without a limit also waits for the last lines of the error stream.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

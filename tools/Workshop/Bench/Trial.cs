using System.Diagnostics;
using System.Globalization;
using Rivuzav.Desktop;

namespace Rivuzav.Workshop;

/// <summary>A measurement in a process of its own, so that start-up and memory are its alone.</summary>
internal static class Trial
{
    public const string Argument = "--trial";

    private const double Megabyte = 1 << 20;

    public static double MemoryNow => Environment.WorkingSet / Megabyte;

    /// <summary>A bare window for the yardsticks, on OpenGL wherever it can be started.</summary>
    public static DesktopWindow OpenWindow() => new(new WindowOptions(Screen.Width, Screen.Height) { WaitsForRefresh = false });

    /// <summary>A window that draws as the game's own does.</summary>
    public static DesktopWindow OpenGameWindow() =>
        new(new WindowOptions(Screen.Width, Screen.Height) { WaitsForRefresh = false, PrefersProcessor = true });

    /// <summary>Runs the named trial in a new process and gathers its figures.</summary>
    /// <exception cref="HeadlessFailure">The trial failed.</exception>
    public static Dictionary<Figure, double> Run(string name)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Trial).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, Argument, name]) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // As the game's own program is set.
        start.Environment["DOTNET_TieredPGO"] = "0";

        Dictionary<Figure, double> figures = [];
        var sinceLaunch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var word, var number] && Enum.TryParse(word, out Figure figure))
            {
                figures[figure] = figure == Figure.FirstFrame
                    ? sinceLaunch.Elapsed.TotalMilliseconds
                    : double.Parse(number, CultureInfo.InvariantCulture);
            }
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new HeadlessFailure($"The trial {name} failed.");
    }

    public static int RunHere(string name)
    {
        Action trial = name switch
        {
            nameof(ReferenceTrials.SpritesLaunch) => ReferenceTrials.SpritesLaunch,
            nameof(ReferenceTrials.SpritesFrames) => ReferenceTrials.SpritesFrames,
            nameof(ReferenceTrials.FloorFrames) => ReferenceTrials.FloorFrames,
            nameof(GameTrials.Launch) => GameTrials.Launch,
            nameof(GameTrials.Frames) => GameTrials.Frames,
            nameof(GameTrials.LongSession) => GameTrials.LongSession,
            nameof(GameTrials.HeadlessPlay) => GameTrials.HeadlessPlay,
            _ => throw new ArgumentException($"There is no trial {name}.", nameof(name)),
        };
        try
        {
            trial();
            return 0;
        }
        catch (Exception failure) when (failure is WindowException or HeadlessFailure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    public static void Report(Figure figure, double value) => Console.WriteLine(FormattableString.Invariant($"{figure} {value}"));

    /// <summary>The launching process times this one, by when it hears of it.</summary>
    public static void ReportFirstFrame() => Report(Figure.FirstFrame, 0);

    public static void ReportPeakMemory() => Report(Figure.PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}

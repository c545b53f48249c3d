using System.CommandLine;
using Figures = System.Collections.Generic.Dictionary<Rivuzav.Workshop.Figure, double>;

namespace Rivuzav.Workshop;

/// <summary>Measures the game's speed and memory against a bare window on the same machine.</summary>
internal static class BenchVerb
{
    private const int Launches = 7;

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, loading and memory against a bare window. It needs a display.");
        command.SetAction(_ =>
        {
            try
            {
                List<bool> met = [.. Goals()];
                Console.WriteLine($"{met.Count(isMet => isMet)} of {met.Count} goals met");
                return met.Contains(false) ? 1 : 0;
            }
            catch (HeadlessFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static IEnumerable<bool> Goals()
    {
        // In turns, so that whatever else the machine does weighs on both alike.
        (double Bare, double Game)[] launches =
        [
            .. Enumerable.Range(0, Launches).Select(_ => (
                Trial.Run(nameof(ReferenceTrials.BareLaunch))[Figure.FirstFrame],
                Trial.Run(nameof(GameTrials.Launch))[Figure.FirstFrame])),
        ];
        double firstFrame = launches.Select(launch => launch.Bare).Percentile(50);
        double startScreen = launches.Select(launch => launch.Game).Percentile(50);
        yield return AtMost("Launch to the start screen", startScreen, 1.5, firstFrame, "ms");

        Figures bare = Trial.Run(nameof(ReferenceTrials.BareFrames));
        Figures game = Trial.Run(nameof(GameTrials.Frames));
        double frame = bare[Figure.MedianFrame];
        double bytes = game[Figure.FrameBytes];
        yield return AtMost("Median frame, busiest kitchen", game[Figure.MedianFrame], 1.25, frame, "ms");
        yield return AtMost("Median frame, home screen", game[Figure.HomeFrame], 1.25, frame, "ms");
        yield return AtMost("99th percentile, whole level", game[Figure.SlowLevelFrame], 3, frame, "ms");
        yield return AtMost("99th percentile, popups opening", game[Figure.SlowPopupFrame], 3, frame, "ms");
        yield return Tell("Allocation, median kitchen frame", bytes, "B", "under 256 B", bytes < 256);
        yield return AtMost("Slowest level load, less its waits", game[Figure.LevelLoad], 1, firstFrame, "ms");
        yield return AtMost("Peak memory", game[Figure.PeakMemory], 2, bare[Figure.PeakMemory], "MB");

        Figures session = Trial.Run(nameof(GameTrials.LongSession));
        string levels = $"{GameTrials.LateLevels} levels against {GameTrials.EarlyLevels}";
        yield return AtMost($"Memory, {levels}", session[Figure.LateMemory], 1.1, session[Figure.EarlyMemory], "MB");
        yield return AtMost($"Listeners, {levels}", session[Figure.LateListeners], 1.1, session[Figure.EarlyListeners], "");

        double speed = Trial.Run(nameof(GameTrials.HeadlessPlay))[Figure.TimesRealTime];
        yield return Tell("Headless play", speed, "x", "at least 200 x real time", speed >= 200);
    }

    private static bool AtMost(string name, double value, double factor, double reference, string unit)
    {
        string ratio = $"{value / reference:0.00} x {reference:0.0} {unit}".TrimEnd();
        return Tell(name, value, unit, $"{ratio}, at most {factor} x", value <= factor * reference);
    }

    private static bool Tell(string name, double value, string unit, string goal, bool isMet)
    {
        Console.WriteLine($"{(isMet ? "met   " : "MISSED")} {name,-36} {value,8:0.0} {unit,-2}  {goal}");
        return isMet;
    }
}

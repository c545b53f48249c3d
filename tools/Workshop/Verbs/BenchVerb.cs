/*
 * Runs trials of the game and of bare reference windows, and judges the game mostly by ratios
 * between them, so that the goals hold on fast and slow machines alike. Goals is an iterator that
 * runs the trials one after another and yields a result for each goal, printing its line on the
 * way. AtMost turns a ratio into a verdict and passes it to Tell, which prints it. The command's
 * exit code is 0 only if no goal was missed and no trial failed.
 */
using System.CommandLine;
using Figures = System.Collections.Generic.Dictionary<Rivuzav.Workshop.Figure, double>;

namespace Rivuzav.Workshop;

/// <summary>Measures the game's speed and memory against a bare window on the same machine.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// Launches of each kind, so 14 in all; the two medians are compared.
    /// </summary>
    private const int Launches = 7;

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, processor time, loading and memory against bare windows. It needs a display.");
        command.SetAction(_ =>
        {
            try
            {
                // Spreading into a list runs the iterator to its end, so a missed goal doesn't
                // keep the later ones from being measured. A HeadlessFailure does end the run,
                // with exit code 1.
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
        (double Sprites, double Game)[] launches =
        [
            .. Enumerable.Range(0, Launches).Select(_ => (
                Trial.Run(nameof(ReferenceTrials.SpritesLaunch))[Figure.FirstFrame],
                Trial.Run(nameof(GameTrials.Launch))[Figure.FirstFrame])),
        ];
        double firstFrame = launches.Select(launch => launch.Sprites).Percentile(50);
        double startScreen = launches.Select(launch => launch.Game).Percentile(50);
        // With a factor of 1 the game may take no longer to its start screen than the sprites take
        // to their first frame.
        yield return AtMost("Launch to the start screen", startScreen, 1, firstFrame, "ms", "sprites' first frame");

        // The floor is taken before, between and after the others, and its median counts.
        List<Figures> floors = [Trial.Run(nameof(ReferenceTrials.FloorFrames))];
        Figures sprites = Trial.Run(nameof(ReferenceTrials.SpritesFrames));
        floors.Add(Trial.Run(nameof(ReferenceTrials.FloorFrames)));
        Figures game = Trial.Run(nameof(GameTrials.Frames));
        floors.Add(Trial.Run(nameof(ReferenceTrials.FloorFrames)));
        // Frame time and processor time each get their own median, so the two may come from
        // different floor runs.
        double frame = floors.Select(floor => floor[Figure.MedianFrame]).Percentile(50);
        double floorCpu = floors.Select(floor => floor[Figure.PlayCpu]).Percentile(50);
        string each = string.Join(", ", floors.Select(floor => $"{floor[Figure.MedianFrame]:0.00}"));
        Tell("Floor, median frame", frame, "ms", $"the median of {each}; {floorCpu:0} ms CPU a second");
        // Called without a verdict and with its result dropped: this line informs but isn't
        // counted as a goal.
        Tell("Sprites, median frame", sprites[Figure.MedianFrame], "ms", $"{sprites[Figure.MedianFrame] / frame:0.00} x floor");
        double bytes = game[Figure.FrameBytes];
        // If the floor's median is 4 ms, a factor of 2 lets the game's median frame take up to and
        // including 8 ms.
        yield return AtMost("Median frame, busiest kitchen", game[Figure.MedianFrame], 2, frame, "ms", "floor");
        yield return AtMost("Median frame, home screen", game[Figure.HomeFrame], 2, frame, "ms", "floor");
        yield return AtMost("99th percentile, whole level", game[Figure.SlowLevelFrame], 3, frame, "ms", "floor");
        yield return AtMost("99th percentile, popups and scenes", game[Figure.SlowChangeFrame], 4, frame, "ms", "floor");
        yield return AtMost("Slowest frame, popups and scenes", game[Figure.SlowestChangeFrame], 4, frame, "ms", "floor");
        yield return AtMost("CPU per second, kitchen", game[Figure.PlayCpu], 1.5, floorCpu, "ms", "floor");
        Tell("CPU per second, home screen", game[Figure.HomeCpu], "ms", $"{game[Figure.HomeCpu] / floorCpu:0.00} x floor");
        // A fixed limit and not a ratio; exactly 256 bytes already misses it.
        yield return Tell("Allocation, median kitchen frame", bytes, "B", "under 256 B", bytes < 256);
        yield return AtMost("Slowest level load, less its waits", game[Figure.LevelLoad], 1, firstFrame, "ms", "sprites' first frame");
        yield return AtMost("Peak memory", game[Figure.PeakMemory], 1.5, sprites[Figure.PeakMemory], "MB", "sprites");

        // Here the game is compared with itself: after the later levels memory may have grown by
        // 5% and listeners by 10% over the early figures. This shows growth that a short trial
        // would miss.
        Figures session = Trial.Run(nameof(GameTrials.LongSession));
        string levels = $"{GameTrials.LateLevels} levels against {GameTrials.EarlyLevels}";
        yield return AtMost($"Memory, {levels}", session[Figure.LateMemory], 1.05, session[Figure.EarlyMemory], "MB", "early");
        yield return AtMost($"Listeners, {levels}", session[Figure.LateListeners], 1.1, session[Figure.EarlyListeners], "", "early");

        double speed = Trial.Run(nameof(GameTrials.HeadlessPlay))[Figure.TimesRealTime];
        yield return Tell("Headless play", speed, "x", "at least 200 x real time", speed >= 200);
    }

    /// <summary>A goal of at most so many times a figure taken in the same run, which is named in the output.</summary>
    private static bool AtMost(string name, double value, double factor, double reference, string unit, string against)
    {
        // TrimEnd removes the space left before the bracket when the unit is empty: 37 listeners
        // against 36 give "1.03 x early (36.0)". The rounded ratio is only for show, as the
        // verdict compares the unrounded values.
        string ratio = $"{value / reference:0.00} x {against} ({reference:0.0} {unit}".TrimEnd() + ")";
        return Tell(name, value, unit, $"{ratio}, at most {factor} x", value <= factor * reference);
    }

    private static bool Tell(string name, double value, string unit, string goal, bool? isMet = null)
    {
        // The three texts are equally wide, which keeps the columns in line. A null verdict marks
        // a line that only informs, and it returns true.
        string verdict = isMet switch { true => "met   ", false => "MISSED", null => "      " };
        Console.WriteLine($"{verdict} {name,-36} {value,8:0.0} {unit,-2}  {goal}");
        return isMet ?? true;
    }
}

/*
 * Measures the real game for the benchmark. Trial.RunHere picks one of the public methods by name,
 * in a process of its own, and the figures go out through Trial.Report as lines that the launching
 * process reads. Launch runs the desktop host itself; Frames and LongSession drive a HeadlessGame
 * whose frames a TimedWindow shows and times; HeadlessPlay has no window at all. Frames passes one
 * list of scene-change costs through its two measuring steps and reports on it only after both
 * have filled it.
 */
using System.Diagnostics;
using Rivuzav.Desktop;

namespace Rivuzav.Workshop;

/// <summary>The game's side of the benchmark.</summary>
internal static class GameTrials
{
    /// <summary>
    /// LongSession samples memory and listeners after these two counts of levels, so that growth
    /// between them can be seen. HeadlessPlay also takes its length from the first.
    /// </summary>
    public const int EarlyLevels = 5;
    public const int LateLevels = 50;

    /// <summary>
    /// These lengths are in seconds of the game's clock, not of the wall clock.
    /// </summary>
    private const float SampleSeconds = 3;
    private const float RushBegins = 25;
    private const float PopupSeconds = 1.3f;

    /// <summary>What a finished level held is given back in the background after it; memory is measured once it has been.</summary>
    private const float ReleaseSeconds = 2;

    private static readonly string[] PopupButtons = ["QuickStart", "Shop", "Settings", "Daily", "Task", "Team"];

    /// <summary>A new player's launch, through the very host that the game's program runs.</summary>
    public static void Launch()
    {
        // As the game's own program starts.
        StartupProfile.Begin();
        string folder = Directory.CreateTempSubdirectory("rivuzav-").FullName;
        // The empty folder makes this a new player's launch, so it is handed over before the game
        // is prepared.
        Outside.Start(["--dataDir", folder]);
        Boot.Prepare();
        using DesktopWindow window = Trial.OpenGameWindow();
        using var host = new DesktopHost(window);
        host.FrameShown += () =>
        {
            if (Stage.Find<StartPanel>() is not null)
            {
                Trial.ReportFirstFrame();
                // Quitting lets Run return, and only then is the folder deleted.
                App.Quit();
            }
        };
        host.Run();
        Directory.Delete(folder, recursive: true);
    }

    public static void Frames()
    {
        // As the game's own program starts: what a run compiles is compiled ahead on another core in the next.
        StartupProfile.Begin(nameof(Frames));
        using var window = new TimedWindow();
        using HeadlessGame game = window.StartGame();
        // The start button has to accept clicks before MeasureHome presses it.
        window.TimeUntil(() => Stage.Find<StartPanel>() is { canClickStartButton: true });
        List<FrameCost> changes = [];
        MeasureHome(window, game, changes);
        MeasureKitchens(window, game, changes);
        IEnumerable<double> times = changes.Select(frame => frame.Milliseconds);
        // Percentile rounds its index down: of 1,000 frames it takes index 999 * 99 / 100 = 989,
        // which leaves ten dearer ones above it.
        Trial.Report(Figure.SlowChangeFrame, times.Percentile(99));
        Trial.Report(Figure.SlowestChangeFrame, times.Max());
        Trial.ReportPeakMemory();
    }

    /// <summary>Plays level after level, with a visit to the home screen after each.</summary>
    public static void LongSession()
    {
        StartupProfile.Begin(nameof(LongSession));
        using var window = new TimedWindow();
        using HeadlessGame game = window.StartGame();
        window.TimeUntil(() => Stage.Find<StartPanel>() is { canClickStartButton: true });
        game.GoHome();
        for (int played = 1; played <= LateLevels; played++)
        {
            // The load time is of no interest here. The levels run from UnderWay + 1 to UnderWay +
            // 50.
            Enter(window, game, SampleSave.UnderWay + played, part: 0);
            new Cook(game).Play();
            Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
            if (played is EarlyLevels or LateLevels)
            {
                game.Advance(ReleaseSeconds);
                // Memory is read as the process's working set, so garbage must be collected and
                // the heap compacted first, or the figure would show when the collector last ran
                // and not what the game still holds.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                Trial.Report(played == EarlyLevels ? Figure.EarlyMemory : Figure.LateMemory, Trial.MemoryNow);
                // Sums the listeners of all event types; handlers that outlive their level make
                // the late count higher than the early one.
                Trial.Report(
                    played == EarlyLevels ? Figure.EarlyListeners : Figure.LateListeners,
                    Enum.GetValues<EventType>().Sum(EventMgr.ListenerCount));
            }
        }
    }

    public static void HeadlessPlay()
    {
        using var game = new HeadlessGame(Campaign.Options(seed: 1));
        var watch = Stopwatch.StartNew();
        _ = new Campaign(game).Play(SampleSave.UnderWay, SampleSave.UnderWay + EarlyLevels).Count();
        // Game seconds for each wall second: 600 seconds of play done in 20 give 30.
        Trial.Report(Figure.TimesRealTime, Clock.Elapsed / watch.Elapsed.TotalSeconds);
    }

    private static void MeasureHome(TimedWindow window, HeadlessGame game, List<FrameCost> changes)
    {
        game.ReachLevel(SampleSave.UnderWay);
        game.SeeEverything();
        game.Click("Start");
        window.TimeUntil(() => Wayfinder.IsHome);
        // Recording makes the window draw all frames and not one in 90, so the median includes the
        // drawing.
        Recording home = window.Record(() => game.Advance(SampleSeconds));
        Trial.Report(Figure.HomeFrame, home.Times.Percentile(50));
        Trial.Report(Figure.HomeCpu, home.CpuPerSecond);

        foreach (string button in PopupButtons)
        {
            changes.AddRange(window.Record(() =>
            {
                game.Click(button);
                game.Advance(PopupSeconds);
            }).Frames);
            // The way back is outside the recording, so only the opening of a popup counts as a
            // change. It must end before the next button is clicked, as the buttons belong to the
            // home screen.
            Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
        }
    }

    /// <summary>
    /// Samples the rush of every restaurant's last level, and plays the dearest to draw from start to end. The ways in and
    /// out are scene changes.
    /// </summary>
    private static void MeasureKitchens(TimedWindow window, HeadlessGame game, List<FrameCost> changes)
    {
        List<(int Level, double Load, Recording Rush)> kitchens = [];
        // A plan that starts at level 11 and has 10 levels gives level 20.
        foreach (int level in RestaurantPlan.LoadAll().Select(plan => plan.FirstLevel + plan.LevelCount - 1))
        {
            // Record takes an action and returns only frames, so the load time leaves the lambda
            // through this variable.
            double load = 0;
            changes.AddRange(window.Record(() => load = Enter(window, game, level, LevelConfig.PartCount - 1)).Frames);
            var cook = new Cook(game);
            // Cooked outside a recording, so these first 25 seconds are mostly not drawn and do
            // not enter the figures.
            CookFor(cook, RushBegins);
            kitchens.Add((level, load, window.Record(() => CookFor(cook, SampleSeconds))));
            changes.AddRange(window.Record(() => Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome)).Frames);
        }

        (int busiest, _, Recording rush) = kitchens.MaxBy(kitchen => kitchen.Rush.Times.Percentile(50));
        // The level is entered anew, because the recording that follows must cover it from its
        // start. This second way in is not counted among the changes.
        Enter(window, game, busiest, LevelConfig.PartCount - 1);
        Recording whole = window.Record(() => new Cook(game).Play());
        // The median and the processor time come from the busiest kitchen's rush, the next two
        // figures from its whole level, and the load time from the slowest of all kitchens.
        Trial.Report(Figure.MedianFrame, rush.Times.Percentile(50));
        Trial.Report(Figure.PlayCpu, rush.CpuPerSecond);
        Trial.Report(Figure.SlowLevelFrame, whole.Times.Percentile(99));
        Trial.Report(Figure.FrameBytes, whole.Frames.Select(frame => (double)frame.Bytes).Percentile(50));
        Trial.Report(Figure.LevelLoad, kitchens.Max(kitchen => kitchen.Load));
    }

    /// <summary>Enters a level with every upgrade, and returns the milliseconds of loading beyond the fixed waits.</summary>
    private static double Enter(TimedWindow window, HeadlessGame game, int level, int part)
    {
        game.ReachLevel(level);
        Shopper.OwnEverything();
        game.AskForLevel(level, part);
        double total = window.TimeUntil(() => Scenes.CurrentName == "Game" && Stage.Find<LoadingPanel>() is null);
        // The waits are in seconds and pass in real time: 1,900 ms in all with waits of 0.5 and
        // 0.25 s leaves 1,150 ms of loading.
        return total - 1000 * (LoadingPanel.LeadIn + LoadingPanel.LeadOut);
    }

    private static void CookFor(Cook cook, float seconds)
    {
        // Counts from the call, so two calls in a row on one cook cover adjoining stretches of
        // play.
        double until = Clock.Elapsed + seconds;
        cook.PlayUntil(() => Clock.Elapsed >= until);
    }
}

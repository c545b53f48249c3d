using System.Diagnostics;
using Rivuzav.Desktop;

namespace Rivuzav.Workshop;

/// <summary>The game's side of the benchmark.</summary>
internal static class GameTrials
{
    public const int EarlyLevels = 5;
    public const int LateLevels = 50;

    private const float SampleSeconds = 3;
    private const float RushBegins = 25;
    private const float PopupSeconds = 1.3f;

    private static readonly string[] PopupButtons = ["QuickStart", "Shop", "Settings", "Daily", "Task", "Team"];

    /// <summary>A new player's launch, through the very host that the game's program runs.</summary>
    public static void Launch()
    {
        string folder = Directory.CreateTempSubdirectory("rivuzav-").FullName;
        Outside.Start(["--dataDir", folder]);
        using DesktopWindow window = Trial.OpenWindow();
        using var host = new DesktopHost(window);
        host.FrameShown += () =>
        {
            if (Stage.Find<StartPanel>() is not null)
            {
                Trial.ReportFirstFrame();
                App.Quit();
            }
        };
        host.Run();
        Directory.Delete(folder, recursive: true);
    }

    public static void Frames()
    {
        using var window = new TimedWindow();
        using HeadlessGame game = window.StartGame();
        window.TimeUntil(() => Stage.Find<StartPanel>() is { canClickStartButton: true });
        MeasureHome(window, game);
        MeasureKitchens(window, game);
        Trial.ReportPeakMemory();
    }

    /// <summary>Plays level after level, with a visit to the home screen after each.</summary>
    public static void LongSession()
    {
        using var window = new TimedWindow();
        using HeadlessGame game = window.StartGame();
        window.TimeUntil(() => Stage.Find<StartPanel>() is { canClickStartButton: true });
        game.GoHome();
        for (int played = 1; played <= LateLevels; played++)
        {
            Enter(window, game, SampleSave.UnderWay + played, part: 0);
            new Cook(game).Play();
            Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
            if (played is EarlyLevels or LateLevels)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                Trial.Report(played == EarlyLevels ? Figure.EarlyMemory : Figure.LateMemory, Trial.MemoryNow);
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
        Trial.Report(Figure.TimesRealTime, Clock.Elapsed / watch.Elapsed.TotalSeconds);
    }

    private static void MeasureHome(TimedWindow window, HeadlessGame game)
    {
        game.ReachLevel(SampleSave.UnderWay);
        game.SeeEverything();
        game.Click("Start");
        window.TimeUntil(() => Wayfinder.IsHome);
        Trial.Report(Figure.HomeFrame, Times(window.Record(() => game.Advance(SampleSeconds))).Percentile(50));

        List<FrameCost> openings = [];
        foreach (string button in PopupButtons)
        {
            openings.AddRange(window.Record(() =>
            {
                game.Click(button);
                game.Advance(PopupSeconds);
            }));
            Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
        }

        Trial.Report(Figure.SlowPopupFrame, Times(openings).Percentile(99));
    }

    /// <summary>Samples the rush of every restaurant's last level, and plays the dearest to draw from start to end.</summary>
    private static void MeasureKitchens(TimedWindow window, HeadlessGame game)
    {
        List<(int Level, double Load, double Frame)> kitchens = [];
        foreach (int level in RestaurantPlan.LoadAll().Select(plan => plan.FirstLevel + plan.LevelCount - 1))
        {
            double load = Enter(window, game, level, LevelConfig.PartCount - 1);
            var cook = new Cook(game);
            CookFor(cook, RushBegins);
            kitchens.Add((level, load, Times(window.Record(() => CookFor(cook, SampleSeconds))).Percentile(50)));
            Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
        }

        (int busiest, _, double rushFrame) = kitchens.MaxBy(kitchen => kitchen.Frame);
        Enter(window, game, busiest, LevelConfig.PartCount - 1);
        List<FrameCost> whole = window.Record(() => new Cook(game).Play());
        Trial.Report(Figure.MedianFrame, rushFrame);
        Trial.Report(Figure.SlowLevelFrame, Times(whole).Percentile(99));
        Trial.Report(Figure.FrameBytes, whole.Select(frame => (double)frame.Bytes).Percentile(50));
        Trial.Report(Figure.LevelLoad, kitchens.Max(kitchen => kitchen.Load));
    }

    /// <summary>Enters a level with every upgrade, and returns the milliseconds of loading beyond the fixed waits.</summary>
    private static double Enter(TimedWindow window, HeadlessGame game, int level, int part)
    {
        game.ReachLevel(level);
        Shopper.OwnEverything();
        game.AskForLevel(level, part);
        double total = window.TimeUntil(() => Scenes.CurrentName == "Game" && Stage.Find<LoadingPanel>() is null);
        return total - 1000 * (LoadingPanel.LeadIn + LoadingPanel.LeadOut);
    }

    private static void CookFor(Cook cook, float seconds)
    {
        double until = Clock.Elapsed + seconds;
        cook.PlayUntil(() => Clock.Elapsed >= until);
    }

    private static IEnumerable<double> Times(List<FrameCost> frames) => frames.Select(frame => frame.Milliseconds);
}

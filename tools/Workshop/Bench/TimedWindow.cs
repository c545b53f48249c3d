using System.Diagnostics;
using Rivuzav.Desktop;

namespace Rivuzav.Workshop;

/// <summary>A real window, with sound, for a game that the Workshop drives. It notes what each shown frame costs.</summary>
internal sealed class TimedWindow : IDisposable
{
    /// <summary>Outside a recording only one frame in so many is shown, which keeps the art in use and the run short.</summary>
    private const int Thinning = 90;

    private readonly DesktopWindow window = Trial.OpenGameWindow();
    private readonly AudioDevice? audio = AudioDevice.Open();
    private readonly GameView view;
    private Recording? recording;
    private int frames;

    public TimedWindow() => view = new GameView(window);

    public HeadlessGame StartGame() => new(Campaign.Options(seed: 1) with { ShowFrame = Show });

    /// <summary>Shows every frame that an action runs, and returns their costs.</summary>
    public Recording Record(Action action)
    {
        Recording costs = recording = new Recording();
        double cpu = Recording.CpuNow;
        action();
        costs.CpuMilliseconds = Recording.CpuNow - cpu;
        recording = null;
        return costs;
    }

    /// <summary>
    /// Runs frames by the wall clock, and returns the milliseconds until a condition held. Within a recording their costs
    /// are noted too.
    /// </summary>
    public double TimeUntil(Func<bool> condition)
    {
        var pacer = new FramePacer();
        var watch = Stopwatch.StartNew();
        pacer.Restart();
        while (!condition())
        {
            float seconds = pacer.NextFrame(App.TargetFrameRate);
            Timed(() =>
            {
                App.Frame(seconds);
                view.Draw();
            });
        }

        return watch.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        audio?.Dispose();
        view.Dispose();
        window.Dispose();
    }

    private void Show(float seconds) => Timed(() =>
    {
        App.Frame(seconds);
        if (recording is not null || ++frames % Thinning == 0)
        {
            view.Draw();
        }
    });

    private void Timed(Action frame)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        recording?.Frames.Add(new FrameCost(milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}

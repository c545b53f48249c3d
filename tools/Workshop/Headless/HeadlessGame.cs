using System.Collections.Concurrent;
using SkiaSharp;

namespace Rivuzav.Workshop;

/// <summary>
/// The whole game without a window: a manual clock, seeded chance and a temporary data folder. Any error that the game logs
/// fails the frame in which it happened. A process runs one at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly HeadlessOptions options;
    private readonly Action<float> runFrame;
    private int runs;

    /// <summary>Starts the game and runs it up to the start screen's first frame.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        runFrame = this.options.ShowFrame ?? App.Frame;
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("rivuzav-").FullName;
        Time = new ManualTime(this.options.Now);
        AtomicFile.FlushToDisk = false;
        Log.Trouble += OnTrouble;
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    /// <summary>The calendar clock. It moves with the frames, and may also be set.</summary>
    public ManualTime Time { get; }

    public ConcurrentQueue<string> Warnings { get; } = new();

    public SaveManager Saves => GameManager.Instance.SaveManager;

    public GlobalValues Values => GameManager.Instance.GlobalValues;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            runFrame(FrameSeconds);
            ThrowIfFailed();
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until a condition holds, and fails if it does not within the game seconds given.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new HeadlessFailure($"Waited {seconds} s in vain for {what}. In front: {Hits.First(Vector2.Zero)}");
            }

            Step();
        }
    }

    /// <summary>Waits until a component of the type is shown, and returns it.</summary>
    public T WaitFor<T>(float seconds = 15)
        where T : class
    {
        Until(() => Stage.Find<T>() is not null, seconds, typeof(T).Name);
        return Stage.Find<T>()!;
    }

    /// <summary>Waits until the named scene is up and the loading screen has gone.</summary>
    public void WaitForScene(string name) =>
        Until(() => Scenes.CurrentName == name && Stage.Find<LoadingPanel>() is null, what: $"the scene {name}");

    /// <summary>Loses the focus for a while and gets it back.</summary>
    public void LookAway(TimeSpan span)
    {
        App.SetPaused(true);
        Time.Advance(span);
        App.SetPaused(false);
        Step();
    }

    /// <summary>Quits, or crashes, and starts again on the same data folder after a while.</summary>
    public void Restart(TimeSpan away = default, bool crash = false)
    {
        (crash ? (Action)Boot.Halt : Boot.Stop)();
        Time.Advance(away);
        Launch();
    }

    public SKImage Draw(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        App.Draw(surface.Canvas, width, height);
        ThrowIfFailed();
        return surface.Snapshot();
    }

    public void SavePicture(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using SKImage image = Draw(width, height);
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Hands over the errors logged since the last frame, which then no longer fail the run.</summary>
    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out LogEntry entry))
        {
            taken.Add(entry.Trace.Length > 0 ? entry.Trace : entry.Message);
        }

        return taken;
    }

    public void Dispose()
    {
        Boot.Halt();
        Log.Trouble -= OnTrouble;
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Launch()
    {
        Outside.Start(["--dataDir", DataFolder, "--adTopFill", "0", .. options.Arguments], lockstep: true);
        options.BeforeStart?.Invoke();
        Boot.Start(Time, options.Seed + runs++, headless: options.ShowFrame is null);
        Step(2);
    }

    private void OnTrouble(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            Warnings.Enqueue(entry.Message);
        }
        else
        {
            errors.Enqueue(entry);
        }
    }

    private void ThrowIfFailed()
    {
        if (!errors.IsEmpty)
        {
            throw new HeadlessFailure(string.Join(Environment.NewLine, TakeErrors().Distinct()));
        }
    }
}

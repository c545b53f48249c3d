using System.Collections.Concurrent;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>The running application. A host starts it and then feeds it input and frames.</summary>
public static class App
{
    /// <summary>The longest time that one frame may stand for, so that a hitch does not skip the game ahead.</summary>
    private const float LongestFrame = 1 / 3f;

    private static readonly Painter Painter = new();
    private static ConcurrentQueue<Action> posted = new();

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The application's private storage.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>True on a host without a window, which draws only when a picture is asked for.</summary>
    public static bool IsHeadless { get; private set; } = true;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Window pixels per layout unit. Drawing keeps it current; a host may set it ahead of the first frame.</summary>
    public static float PixelScale { get; set; } = 1;

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to close.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Starts afresh with an empty stage; whatever ran before in this process is dropped.</summary>
    public static void Start(string dataFolder, TimeProvider time, int seed, bool headless)
    {
        DataFolder = dataFolder;
        IsHeadless = headless;
        Painter.DrawsStandIns = !headless;
        NativeHeap.MapLargeBlocks();
        IsPaused = false;
        WantsToQuit = false;
        TargetFrameRate = 60;
        posted = new ConcurrentQueue<Action>();
        Clock.Source = time;
        Clock.Reset();
        Chance.Seed(seed);
        Log.Reset();
        Stage.Reset();
        Painter.Reset();
        Scenes.Reset();
        Layouts.Reset();
        UpdateLoop.Reset();
        RoutineRunner.Reset();
        TweenRunner.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        TextField.Reset();
        Prefs.Load(Path.Combine(dataFolder, "preferences.json"));
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that stands for the given seconds. Does nothing while the application is paused.</summary>
    public static void Frame(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        Clock.BeginFrame(Math.Min(seconds, LongestFrame));
        SpriteImages.BeginFrame();
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out Action? action); due--)
        {
            Guard.Run(action);
        }

        UpdateLoop.StartNew();
        RoutineRunner.RunFixedSteps();
        Pointer.Dispatch();
        Keyboard.Dispatch();
        UpdateLoop.Run(Hook.Update);
        RoutineRunner.Run(RoutinePhase.Update);
        TweenRunner.Run();
        UpdateLoop.Run(Hook.LateUpdate);
        RoutineRunner.Run(RoutinePhase.FrameEnd);
        UpdateLoop.StartNew();
        Stage.DestroyDue();
        Scenes.SwitchIfDue();
        UpdateLoop.DropInactive();
    }

    /// <summary>
    /// Draws the stage, fitted with bars into a canvas of the given pixels. In a canvas that still holds the last frame drawn in
    /// it only what changed since is drawn; <see cref="ChangedPixels"/> tells where. A canvas that <paramref name="playsLater"/>
    /// only records, and must be played into pixels before the next frame is drawn: its figures are laid as it plays, band by
    /// band if it is ended as a drawable, or all at once if it is made a picture.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height, FrameKeeping keeping = FrameKeeping.None, bool playsLater = false)
    {
        PixelScale = Screen.ScaleIn(width, height);
        Painter.Paint(Stage.Root, canvas, width, height, keeping, playsLater);
    }

    /// <summary>
    /// Tells that a canvas draws straight onto some pixels, as a window's canvases over its own pixels do, so that the figures
    /// of a frame played on it are laid there, with no buffer between.
    /// </summary>
    public static void NoteCanvasPixels(SKCanvas canvas, SKPixmap pixels) => CanvasPixels.Note(canvas, pixels);

    /// <summary>
    /// The pixels that the last <see cref="Draw"/> changed, for a window to show and keep for the next frame; null when so much
    /// changed that the window may show the frame whole and forget it.
    /// </summary>
    public static IReadOnlyList<SKRectI>? ChangedPixels => Painter.ChangedPixels;

    /// <summary>How many figures the painter has had laid together on the processor.</summary>
    internal static long FiguresLaid => Painter.FiguresLaid;

    /// <summary>
    /// Whether the last <see cref="Draw"/> left out a label whose text a worker was still painting, as the game's frames do
    /// for a frame or two; the frame once the text has come draws it.
    /// </summary>
    public static bool LeftOutTexts => Painter.LeftOutTexts;

    /// <summary>
    /// Asks, for a detached tree laid out on the whole screen, for every picture that showing it would need: sprites are made on
    /// workers, and texts side by side now. It is then shown without making them in its first frame.
    /// </summary>
    public static void PreparePictures(Node detached) => Painter.PrepareAside(detached);

    /// <summary>Tells the game that the window lost or got back the player's attention.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Stage.Broadcast(paused ? Hook.Pause : Hook.Resume);
        }
    }

    /// <summary>
    /// Gives back what a finished stretch of play held, at a moment when little is seen. The garbage is collected and the
    /// heap trimmed in the background, so that the frames go on meanwhile. A headless run has no frames to protect.
    /// </summary>
    public static void ReleaseMemory()
    {
        if (!IsHeadless)
        {
            TextImages.Clear();
            Painter.ReleaseBuffers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            Task.Run(NativeHeap.Trim);
        }
    }

    /// <summary>Asks the host to close.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Tells the game that the host is closing.</summary>
    public static void Stop() => Stage.Broadcast(Hook.Quit);
}

using System.Diagnostics;
using SkiaSharp;

namespace Rivuzav.Game.Tests;

/// <summary>The game drawn as a window that keeps its picture, only its changes each frame, against the same frames drawn whole.</summary>
public sealed class KeptFrameTests : IDisposable
{
    /// <summary>
    /// Filtering that starts at a clip's edge may round a few steps apart, in a few pixels; anything left behind or missing
    /// differs by far more, in far more.
    /// </summary>
    private const int RoundingSteps = 12;
    private const int MostPixelsApart = 16;
    private const int ComparedEvery = 15;

    /// <summary>The Mesa Dog Van's last level, with every upgrade one of the busiest kitchens to draw.</summary>
    private const int BusyLevel = 464;

    private static readonly string[] HomeButtons = ["QuickStart", "Shop", "Settings", "Daily", "Task", "Team"];

    private readonly SKBitmap kept = new(Screen.Width, Screen.Height);
    private readonly SKBitmap whole = new(Screen.Width, Screen.Height);
    private readonly SKCanvas keptCanvas;
    private readonly SKCanvas wholeCanvas;
    private int frames;
    private int changesOnly;
    private int worst;
    private int compared;
    private bool owesComparison;

    public KeptFrameTests()
    {
        keptCanvas = new SKCanvas(kept);
        wholeCanvas = new SKCanvas(whole);
    }

    public void Dispose()
    {
        keptCanvas.Dispose();
        wholeCanvas.Dispose();
        kept.Dispose();
        whole.Dispose();
    }

    [Fact]
    public void The_home_screen_its_popups_and_a_busy_kitchen_drawn_by_their_changes_look_as_if_drawn_whole()
    {
        using var game = new HeadlessGame(Campaign.Options(seed: 1) with { ShowFrame = Show });
        Wait(game, () => Stage.Find<StartPanel>() is { canClickStartButton: true });
        game.ReachLevel(SampleSave.UnderWay);
        game.SeeEverything();
        game.Click("Start");
        Wait(game, () => Wayfinder.IsHome);
        game.Advance(3);
        foreach (string button in HomeButtons)
        {
            game.Click(button);
            game.Advance(1.5f);
            Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome);
        }

        game.ReachLevel(BusyLevel);
        Shopper.OwnEverything();
        game.AskForLevel(BusyLevel, LevelConfig.PartCount - 1);
        Wait(game, () => Scenes.CurrentName == "Game" && Stage.Find<LoadingPanel>() is null);
        double until = Clock.Elapsed + 12;
        new Cook(game).PlayUntil(() => Clock.Elapsed >= until);

        Assert.True(changesOnly > frames / 2, $"{changesOnly} of {frames} frames drew only their changes.");
        Assert.True(compared > frames / ComparedEvery / 2, $"Only {compared} of {frames} frames were compared.");
        Assert.InRange(worst, 0, MostPixelsApart);
    }

    private static void Wait(HeadlessGame game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The game did not get there.");
            game.Step();
        }
    }

    /// <summary>
    /// Draws a frame kept, and every so often the same frame whole to compare. A frame that left out a label whose text is
    /// still on a worker, as the game's frames do until it comes, is not compared; the next one that is whole again is.
    /// </summary>
    private void Show(float seconds)
    {
        App.Frame(seconds);
        App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
        changesOnly += App.ChangedPixels is { } drawn && !drawn.Contains(SKRectI.Create(Screen.Width, Screen.Height)) ? 1 : 0;
        owesComparison |= ++frames % ComparedEvery == 0;
        if (owesComparison && !App.LeftOutTexts)
        {
            App.Draw(wholeCanvas, Screen.Width, Screen.Height);
            worst = Math.Max(worst, PixelsApart());
            owesComparison = false;
            compared++;
        }
    }

    /// <summary>The pixels that differ in some channel by more than rounding does.</summary>
    private int PixelsApart()
    {
        ReadOnlySpan<byte> a = kept.GetPixelSpan();
        ReadOnlySpan<byte> b = whole.GetPixelSpan();
        int apart = 0;
        for (int pixel = 0; pixel < a.Length; pixel += 4)
        {
            bool differs = false;
            for (int channel = pixel; channel < pixel + 4; channel++)
            {
                differs |= Math.Abs(a[channel] - b[channel]) > RoundingSteps;
            }

            apart += differs ? 1 : 0;
        }

        return apart;
    }
}

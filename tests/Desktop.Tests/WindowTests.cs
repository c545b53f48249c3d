/*
 * Plays the real program on a virtual X screen and compares its pixels with pictures drawn by a
 * headless game inside the test process. The constructor brings that twin to the start panel and
 * takes from it the button areas that the tests click and compare. Where a test plays further,
 * each tap goes to both games, and the twin's next picture is what the window must come to show. A
 * window has to be placed before it is clicked or compared, since placing it finds its handle and
 * sets the size used to convert points.
 */
namespace Rivuzav.Desktop.Tests;

/// <summary>A headless twin of the game says where things are and what the real window must show.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rivuzav-").FullName;
    private readonly HeadlessGame twin = new();
    private readonly Area startButton;
    private readonly Area loginButton;

    public WindowTests()
    {
        StartPanel panel = twin.WaitFor<StartPanel>();
        twin.Until(() => panel.canClickStartButton);
        startButton = panel.btn_Start.Node.ScreenRect;
        loginButton = panel.btn_Login.Node.ScreenRect;
    }

    public void Dispose()
    {
        // The using declarations in a test have ended its game process by now, so it no longer
        // writes to the folder.
        twin.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_window_is_sharp_at_every_size_and_takes_clicks_beside_its_plain_bars()
    {
        using var screen = new VirtualScreen(2560, 1440);
        using var game = new RunningGame(screen, folder);
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (2560, 1440), (1024, 768) })
        {
            ShowStartScreen(game, width, height);
        }

        using SKBitmap expected = TwinPicture(1024, 768);
        // Starts at the upper edge of the game's screen and reaches 100 units above it, into the
        // bar.
        var topBar = new Area(new Vector2(-Screen.Width / 2, Screen.Height / 2), new Vector2(Screen.Width, 100));
        // Proves that the twin's picture has a bar here; otherwise the comparison could pass with
        // no bar in either picture.
        Assert.Equal(Painter.BarColor, expected.GetPixel(512, 40));
        game.UntilItShows(expected, topBar);

        // The window still has its last size, 1024 by 768, so this click has to land correctly
        // with bars present.
        LogIn(game);
        AssertClosesCleanly(game);
    }

    [Fact]
    public void A_new_player_starts_the_first_level_and_serves_a_dish()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var game = new RunningGame(screen, folder);
        ShowStartScreen(game, 1280, 720);
        game.Click(startButton.Center);
        twin.Tap(startButton.Center);

        GameUI hud = twin.WaitForLevel();
        // This state belongs to the twin in the test process. It decides when the guide is over,
        // and the comparisons keep the real game on the same step.
        while (!Player.Times.GameGuide1)
        {
            twin.Until(() => GuidePopup.Active is { IsStepShown: true, Current.Text.Length: > 0 });
            twin.Advance(2);
            // Clicking before the window shows this step's text could hit the step before it and
            // put the two games out of step.
            ShowAsInTwin(game, GuidePopup.Active!.Node.Child("TextBar/Bubble/Text"));
            // A step without a click target is clicked at zero, the middle of the game's screen.
            Vector2 point = GuidePopup.Active.Current!.clickTarget?.ScreenRect.Center ?? Vector2.Zero;
            game.Click(point);
            twin.Tap(point);
        }

        twin.Advance(2);
        Assert.True(hud.currCount > 0);
        ShowAsInTwin(game, hud.coin_icon);
        AssertClosesCleanly(game);
    }

    [Fact]
    public void Losing_the_focus_stops_picture_and_sound_until_it_returns()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var game = new RunningGame(screen, folder);
        ShowStartScreen(game, 1280, 720);

        // True when half a second passes with the same pixels and no new sound. Only samples
        // recorded after the first capture count, and zeros among them pass as silence.
        bool StandsStill()
        {
            using SKBitmap before = screen.Capture();
            int samples = game.Heard.Length;
            Thread.Sleep(500);
            using SKBitmap after = screen.Capture();
            return before.GetPixelSpan().SequenceEqual(after.GetPixelSpan())
                && !game.Heard.Skip(samples).Any(sample => sample != 0);
        }

        game.SetFocus(false);
        game.Until(StandsStill);
        game.SetFocus(true);
        // Either a changed pixel or one sample other than zero is enough to end this wait.
        game.Until(() => !StandsStill());
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void It_plays_on_without_gl_or_audio_and_with_damaged_files()
    {
        // Both files must be there before the game starts: one is JSON cut off in the middle, the
        // other three NUL characters.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{ \"gl\": ");
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "\0\0\0");
        // Just large enough for both window sizes below, 1280 by 720 and 1024 by 768.
        using var screen = new VirtualScreen(1280, 768, hasGl: false);
        using var game = new RunningGame(screen, folder, hasAudio: false);
        ShowStartScreen(game, 1280, 720);
        ShowStartScreen(game, 1024, 768);
        LogIn(game);

        Assert.Equal(0, game.Close());
        Assert.All(game.Complaints, line => Assert.StartsWith("Warning: ", line));

        // Without a graphics device to be found the game draws by the processor and does not try OpenGL at all.
        string[] named = GraphicsDevices.MayExist()
            ? ["settings.json", "preferences.json", "OpenGL", "audio device"]
            : ["settings.json", "preferences.json", "audio device"];
        // Each subject must appear in exactly one line, so a repeated warning fails as well as a
        // missing one.
        Assert.All(named, subject => Assert.Single(game.Complaints, line => line.Contains(subject)));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_and_leaves_the_first_alone()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var first = new RunningGame(screen, folder);
        ShowStartScreen(first, 1280, 720);

        using var second = new RunningGame(screen, folder);
        // Waiting for the exit also completes the list of complaints that the next line reads.
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Complaints));

        // A login that still works shows that the first game kept running and responding.
        LogIn(first);
        Assert.Equal(0, first.Close());
        Assert.Empty(first.Complaints);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        // With no screen there is no window to place, click or close, so the test can only wait
        // for the exit.
        using var game = new RunningGame(screen: null, folder);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("display", Assert.Single(game.Complaints));
    }

    /// <summary>Closes the game, which must end well, having complained of nothing and played sound that never clipped.</summary>
    private static void AssertClosesCleanly(RunningGame game)
    {
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Complaints);
        // Read after the exit, when the recording is complete. The lower bound fails a silent
        // recording, the upper one a peak above the mixer's ceiling.
        Assert.InRange(game.Heard.Max(Math.Abs), 0.05, Mixer.Ceiling);
    }

    private SKBitmap TwinPicture(int width, int height)
    {
        using SKImage image = twin.Draw(width, height);
        return SKBitmap.FromImage(image);
    }

    private void ShowStartScreen(RunningGame game, int width, int height)
    {
        game.Place(width, height);
        using SKBitmap expected = TwinPicture(width, height);
        game.UntilItShows(expected, startButton);
    }

    /// <summary>
    /// The picture has the size of the game's screen and is compared at equal pixel coordinates, so
    /// the window must have been placed at that size.
    /// </summary>
    private void ShowAsInTwin(RunningGame game, Node node)
    {
        using SKBitmap expected = TwinPicture(Screen.Width, Screen.Height);
        game.UntilItShows(expected, node.ScreenRect);
    }

    private void LogIn(RunningGame game)
    {
        game.Click(loginButton.Center);
        // The file appearing in the data folder is the sign that the click reached the login
        // button.
        game.Until(() => File.Exists(Path.Combine(folder, "logged-in")));
    }
}

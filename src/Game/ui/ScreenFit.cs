namespace Rivuzav.Ui;

/// <summary>How much a 16:9 layout shrinks on a squarer screen.</summary>
public static class ScreenFit
{
    /// <summary>The factor for the game's screen. The engine fits that into any window with bars, so it is 1.</summary>
    public static float Factor => For(Screen.Width, Screen.Height);

    public static float For(float width, float height) => Math.Min(1, width * 720 / (height * 1280));
}

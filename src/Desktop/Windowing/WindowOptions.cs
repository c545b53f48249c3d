namespace Rivuzav.Desktop;

/// <summary>How a window opens. A side of 0 suits the display, and <paramref name="UseGl"/> false draws on the CPU.</summary>
public sealed record WindowOptions(int Width = 0, int Height = 0, bool UseGl = true)
{
    private const int LargestSide = 8192;

    /// <summary>False shows each frame at once, so that its cost can be measured.</summary>
    public bool WaitsForRefresh { get; init; } = true;

    /// <summary>
    /// True draws by the processor where OpenGL would be drawn by it anyway, and does not even start OpenGL where there is
    /// no graphics device to find. A graphics card is drawn on with OpenGL still.
    /// </summary>
    public bool PrefersProcessor { get; init; }

    /// <summary>The game's window, as the player's settings ask.</summary>
    public static WindowOptions From(Settings settings) => new(
        settings.GetInt("windowWidth", 0, 0, LargestSide),
        settings.GetInt("windowHeight", 0, 0, LargestSide),
        settings.GetFlag("gl", fallback: true))
    {
        PrefersProcessor = true,
    };
}

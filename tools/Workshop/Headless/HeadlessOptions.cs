namespace Rivuzav.Workshop;

/// <summary>How a <see cref="HeadlessGame"/> starts.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2026, 3, 10, 12, 0, 0);

    /// <summary>A folder of the caller's, which is left in place; otherwise a temporary one is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Settings, as on the command line.</summary>
    public string[] Arguments { get; init; } = [];

    /// <summary>Runs before each start of the game, when the outside services are up and can be replaced.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Runs each frame of so many seconds and shows it. Art is then loaded ahead, as in the real window.</summary>
    public Action<float>? ShowFrame { get; init; }
}

using SkiaSharp;

namespace Rivuzav.Kitchen;

/// <summary>Where the stations of one kind stand, back to front. The last is the first that the player owns.</summary>
/// <param name="Art">The stem of their sprites by upgrade level; empty when the view draws everything.</param>
/// <param name="Places">Their pivots, in pixels from the screen's top left.</param>
public sealed record Stand(string Art, params (float X, float Y)[] Places)
{
    /// <summary>The box that takes taps, around the pivot with y down; by default the sprite's own.</summary>
    public SKRect? Touch { get; init; }

    /// <summary>The timer's offset from the pivot, with y down.</summary>
    public Vector2 Timer { get; init; } = new(48, -34);

    public float TimerScale { get; init; } = 0.72f;

    /// <summary>How large the stations are drawn, where a stack of them would otherwise overlap.</summary>
    public float Scale { get; init; } = 1;
}

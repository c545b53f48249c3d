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

    /// <summary>
    /// Where the stations in use stand by how many they are: row n holds the places of n + 1 of them, in the order of
    /// <see cref="Places"/>. A count without a row leaves every station at its place.
    /// </summary>
    public (float X, float Y)[][] ByCount { get; init; } = [];

    /// <summary>Every station's pivot while so many are in use: the last ones, or the first ones of a maker's batch.</summary>
    public (float X, float Y)[] PlacesFor(int inUse, bool fromFirst = false)
    {
        if (inUse < 1 || inUse > Math.Min(ByCount.Length, Places.Length))
        {
            return Places;
        }

        (float X, float Y)[] places = [.. Places];
        ByCount[inUse - 1].CopyTo(places, fromFirst ? 0 : Places.Length - inUse);
        return places;
    }

    /// <summary>
    /// Keeps the stations in use centred and balanced on their mat at every count: a row or column of them closes up
    /// around its middle, and two rows of two, coming into use from the last, go from the middle to a pair, to three
    /// around the gap, to the full grid.
    /// </summary>
    public Stand Centred() =>
        this with { ByCount = StandShape.IsLine(Places) ? StandShape.Line(Places) : StandShape.Grid(Places) };
}

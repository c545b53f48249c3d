namespace Rivuzav.Levels;

/// <summary>
/// Where the guide's bubble stands: at the place that the step asks for unless that would hide something the step is about,
/// else at the nearest of the other places that hides nothing, and failing that where it hides the least. Among places that
/// hide alike of that, it takes the one that hides least of the panels around what the step points at.
/// </summary>
public static class BubblePlaces
{
    private const float Column = 292.5f;
    private const float Row = 171.5f;
    private const float LowerRight = 221.5f;

    private static readonly TextPosition[] All = Enum.GetValues<TextPosition>();

    /// <summary>The bubble's centre for a place, from the middle of the screen.</summary>
    public static Vector2 Of(TextPosition position)
    {
        (int row, int column) = Math.DivRem((int)position, 3);
        float x = position == TextPosition.Bottom_Right ? LowerRight : Column * (column - 1);
        return new Vector2(x, Row * (1 - row));
    }

    /// <summary>
    /// The centre for a bubble made of the rectangles <paramref name="shape"/>, about its centre, that must leave
    /// <paramref name="kept"/> in sight and should rather leave <paramref name="spared"/> in sight too.
    /// </summary>
    public static Vector2 Choose(
        TextPosition asked, IReadOnlyList<Area> shape, IReadOnlyList<Area> kept, IReadOnlyList<Area> spared)
    {
        Vector2 wanted = Of(asked);
        Vector2 best = wanted;
        (float Kept, float Spared) leastHidden = (float.MaxValue, float.MaxValue);
        foreach (TextPosition place in All.OrderBy(place => Vector2.DistanceSquared(Of(place), wanted)))
        {
            (float Kept, float Spared) hidden = (Hidden(shape, Of(place), kept), Hidden(shape, Of(place), spared));
            if (hidden.Kept < leastHidden.Kept || (hidden.Kept == leastHidden.Kept && hidden.Spared < leastHidden.Spared))
            {
                (best, leastHidden) = (Of(place), hidden);
            }

            if (hidden == (0, 0))
            {
                break;
            }
        }

        return best;
    }

    /// <summary>How much of what must stay in sight the bubble covers with its centre at <paramref name="centre"/>.</summary>
    public static float Hidden(IReadOnlyList<Area> shape, Vector2 centre, IReadOnlyList<Area> kept)
    {
        float hidden = 0;
        foreach (Area part in shape)
        {
            Area placed = part with { Min = part.Min + centre };
            foreach (Area area in kept)
            {
                Area covered = placed.Intersected(area);
                hidden += covered.Width * covered.Height;
            }
        }

        return hidden;
    }
}

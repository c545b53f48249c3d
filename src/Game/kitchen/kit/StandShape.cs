namespace Rivuzav.Kitchen;

/// <summary>The balanced places of the stations in use on a stand, by how many they are.</summary>
internal static class StandShape
{
    /// <summary>How far apart, in pixels, places may be and still stand in one row or column.</summary>
    private const float Tolerance = 2;

    public static bool IsLine((float X, float Y)[] places) =>
        places.All(place => Math.Abs(place.Y - places[0].Y) <= Tolerance) ||
        places.All(place => Math.Abs(place.X - places[0].X) <= Tolerance);

    /// <summary>Evenly spaced stations in use, moved together so that their middle is the whole line's middle.</summary>
    public static (float X, float Y)[][] Line((float X, float Y)[] places)
    {
        (float X, float Y) middle = Middle(places);
        return [.. Enumerable.Range(1, places.Length).Select(count =>
        {
            (float X, float Y)[] used = places[^count..];
            (float X, float Y) shift = (middle.X - Middle(used).X, middle.Y - Middle(used).Y);
            return used.Select(place => (place.X + shift.X, place.Y + shift.Y)).ToArray();
        })];
    }

    /// <summary>
    /// Two rows of two, which come into use from the last: one in the middle, a pair on the line between the rows, then
    /// the pair with the third centred over or under it, then all four.
    /// </summary>
    public static (float X, float Y)[][] Grid((float X, float Y)[] places)
    {
        if (places.Length != 4)
        {
            throw new ArgumentException($"a stand of {places.Length} places is neither a line nor two rows of two");
        }

        (float X, float Y)[] back = [.. places.OrderBy(place => place.Y).Take(2)];
        (float X, float Y)[] front = [.. places.Except(back)];
        if (Math.Abs(back[0].Y - back[1].Y) > Tolerance || Math.Abs(front[0].Y - front[1].Y) > Tolerance)
        {
            throw new ArgumentException("a stand of four places must stand in two rows of two");
        }

        (float X, float Y) middle = Middle(places);
        float ColumnMiddle((float X, float Y) place)
        {
            (float X, float Y)[] otherRow = back.Contains(place) ? front : back;
            return (place.X + otherRow.MinBy(other => Math.Abs(other.X - place.X)).X) / 2;
        }

        (float X, float Y)[] pair = places[2..];
        (float X, float Y)[] three = places[1..];
        (float X, float Y) alone = three.Single(place => three.Count(other => SameRow(other, place)) == 1);
        return
        [
            [middle],
            SameRow(pair[0], pair[1]) ? [.. pair.Select(place => (ColumnMiddle(place), middle.Y))] : pair,
            [.. three.Select(place => place == alone ? (Middle([.. three.Except([alone])]).X, place.Y) : place)],
            places,
        ];
    }

    private static bool SameRow((float X, float Y) one, (float X, float Y) other) => Math.Abs(one.Y - other.Y) <= Tolerance;

    private static (float X, float Y) Middle((float X, float Y)[] places) =>
        (places.Average(static place => place.X), places.Average(static place => place.Y));
}

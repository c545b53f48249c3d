namespace Rivuzav.Kitchen;

/// <summary>
/// The balanced places of the stations in use on a stand, by how many they are. It is worked out in plain loops: the
/// library's queries over pairs of numbers are compiled only when first run, and that would be in the frame that opens a
/// restaurant's first kitchen.
/// </summary>
internal static class StandShape
{
    /// <summary>How far apart, in pixels, places may be and still stand in one row or column.</summary>
    private const float Tolerance = 2;

    public static bool IsLine((float X, float Y)[] places)
    {
        bool oneRow = true;
        bool oneColumn = true;
        foreach ((float x, float y) in places)
        {
            oneRow &= Math.Abs(y - places[0].Y) <= Tolerance;
            oneColumn &= Math.Abs(x - places[0].X) <= Tolerance;
        }

        return oneRow || oneColumn;
    }

    /// <summary>Evenly spaced stations in use, moved together so that their middle is the whole line's middle.</summary>
    public static (float X, float Y)[][] Line((float X, float Y)[] places)
    {
        (float X, float Y) middle = Middle(places);
        var byCount = new (float X, float Y)[places.Length][];
        for (int count = 1; count <= places.Length; count++)
        {
            (float X, float Y)[] used = Part(places, places.Length - count, count);
            (float X, float Y) usedMiddle = Middle(used);
            (float X, float Y) shift = (middle.X - usedMiddle.X, middle.Y - usedMiddle.Y);
            for (int index = 0; index < used.Length; index++)
            {
                used[index] = (used[index].X + shift.X, used[index].Y + shift.Y);
            }

            byCount[count - 1] = used;
        }

        return byCount;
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

        (int firstBack, int secondBack) = TwoHighest(places);
        (float X, float Y)[] back = [places[firstBack], places[secondBack]];
        (float X, float Y)[] front = new (float X, float Y)[2];
        for (int index = 0, taken = 0; index < places.Length; index++)
        {
            if (index != firstBack && index != secondBack)
            {
                front[taken++] = places[index];
            }
        }

        if (!SameRow(back[0], back[1]) || !SameRow(front[0], front[1]))
        {
            throw new ArgumentException("a stand of four places must stand in two rows of two");
        }

        (float X, float Y)[] pair = Part(places, 2, 2);
        (float X, float Y)[] three = Part(places, 1, 3);
        int alone = Alone(three);
        (float X, float Y)[] others = alone switch
        {
            0 => [three[1], three[2]],
            1 => [three[0], three[2]],
            _ => [three[0], three[1]],
        };
        (float X, float Y)[] centredThree = Part(three, 0, 3);
        centredThree[alone] = (Middle(others).X, three[alone].Y);

        (float X, float Y) middle = Middle(places);
        (float X, float Y)[] centredPair = pair;
        if (SameRow(pair[0], pair[1]))
        {
            centredPair = [(ColumnMiddle(pair[0], back, front), middle.Y), (ColumnMiddle(pair[1], back, front), middle.Y)];
        }

        return [[middle], centredPair, centredThree, places];
    }

    /// <summary>The two places nearest the top, in that order and the first of equals first, as a stable sort gives them.</summary>
    private static (int First, int Second) TwoHighest((float X, float Y)[] places)
    {
        int first = 0;
        for (int index = 1; index < places.Length; index++)
        {
            if (places[index].Y < places[first].Y)
            {
                first = index;
            }
        }

        int second = first == 0 ? 1 : 0;
        for (int index = 0; index < places.Length; index++)
        {
            if (index != first && places[index].Y < places[second].Y)
            {
                second = index;
            }
        }

        return (first, second);
    }

    /// <summary>The middle between a place and the nearest place of the other row, across.</summary>
    private static float ColumnMiddle((float X, float Y) place, (float X, float Y)[] back, (float X, float Y)[] front)
    {
        (float X, float Y)[] otherRow = place == back[0] || place == back[1] ? front : back;
        (float X, float Y) nearest = Math.Abs(otherRow[1].X - place.X) < Math.Abs(otherRow[0].X - place.X) ? otherRow[1] : otherRow[0];
        return (place.X + nearest.X) / 2;
    }

    /// <summary>The one of three places that has no other in its row.</summary>
    private static int Alone((float X, float Y)[] three)
    {
        for (int index = 0; index < three.Length; index++)
        {
            if (!SameRow(three[index], three[(index + 1) % 3]) && !SameRow(three[index], three[(index + 2) % 3]))
            {
                return index;
            }
        }

        throw new ArgumentException("a stand of four places must stand in two rows of two");
    }

    private static (float X, float Y)[] Part((float X, float Y)[] places, int from, int count)
    {
        var part = new (float X, float Y)[count];
        Array.Copy(places, from, part, 0, count);
        return part;
    }

    private static bool SameRow((float X, float Y) one, (float X, float Y) other) => Math.Abs(one.Y - other.Y) <= Tolerance;

    private static (float X, float Y) Middle((float X, float Y)[] places)
    {
        double x = 0;
        double y = 0;
        foreach ((float X, float Y) place in places)
        {
            x += place.X;
            y += place.Y;
        }

        return ((float)(x / places.Length), (float)(y / places.Length));
    }
}

/*
 * Checks how a Stand lays out its stations when only some are in use. For each sample stand and
 * each count, PlacesFor returns all the places, and the test splits them into used and idle ones.
 * The used ones must be centred and mirrored, while the idle ones keep their given places. A stand
 * that was never centred returns its places unchanged.
 */
namespace Rivuzav.Game.Tests;

public sealed class StandTests
{
    /// <summary>
    /// The flag tells which end of the list is used first: true takes stations from the start,
    /// false from the end.
    /// </summary>
    public static TheoryData<(float X, float Y)[], bool> Stands => new()
    {
        { [(468, 473), (644, 473), (462, 556), (646, 556)], false },
        { [(784, 474), (650, 474), (786, 556), (648, 556)], false },
        { [(684, 574), (752, 574), (820, 574), (888, 574)], false },
        { [(1216, 596), (1104, 596), (992, 596)], false },
        { [(450, 574), (520, 574), (590, 574)], true },
        { [(507, 468), (507, 521), (507, 574)], true },
    };

    /// <summary>However many are in use, they fill the middle of the stand and mirror each other across it.</summary>
    [Theory]
    [MemberData(nameof(Stands))]
    public void TheStationsInUseAreCentredAndBalancedAtEveryCount((float X, float Y)[] places, bool fromFirst)
    {
        Stand stand = new Stand("", places).Centred();
        (float X, float Y) middle = Middle(places);
        for (int count = 1; count <= places.Length; count++)
        {
            (float X, float Y)[] all = stand.PlacesFor(count, fromFirst);
            (float X, float Y)[] used = fromFirst ? all[..count] : all[^count..];
            (float X, float Y)[] idle = fromFirst ? all[count..] : all[..^count];

            Assert.Equal(middle.X, Middle(used).X, 2f);
            Assert.Equal(middle.Y, Middle(used).Y, 2f);
            // Two mirrored places in a row have X values that add up to twice the middle. In the
            // first stand 468 + 644 is 1112 against 2 * 554 = 1108, within the slack of 6. A place
            // on the middle line is its own mirror.
            Assert.All(used, place => Assert.Contains(used, other =>
                Math.Abs(other.Y - place.Y) < 1 && Math.Abs(other.X + place.X - 2 * middle.X) < 6));
            // Only used places may move; the rest must match the input exactly.
            Assert.Equal(fromFirst ? places[count..] : places[..^count], idle);
        }
    }

    [Fact]
    public void AStandWithoutRowsOrOfAnotherShapeKeepsItsPlaces()
    {
        (float X, float Y)[] triangle = [(994, 476), (930, 563), (1058, 563)];
        Assert.Equal(triangle, new Stand("", triangle).PlacesFor(2));
        // One place above two does not make the even rows or columns that Centred accepts, so it
        // throws.
        Assert.Throws<ArgumentException>(() => new Stand("", triangle).Centred());
    }

    /// <summary>The middle of the box around the places.</summary>
    private static (float X, float Y) Middle((float X, float Y)[] places) =>
        ((places.Min(static place => place.X) + places.Max(static place => place.X)) / 2,
            (places.Min(static place => place.Y) + places.Max(static place => place.Y)) / 2);
}

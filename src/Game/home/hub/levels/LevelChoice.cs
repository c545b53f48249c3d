namespace Rivuzav.Home;

/// <summary>Decides which of a restaurant's levels the hub offers.</summary>
public static class LevelChoice
{
    private const int NothingLeft = int.MaxValue;

    /// <summary>Whether a part that is still to be won carries the key.</summary>
    public static bool HasKeyAfter(this LevelConfig level, int wins) =>
        level.levelParts.Skip(wins).Any(part => part.reward.hasKey);

    /// <summary>
    /// Among the first <paramref name="listed"/> positions, the first never won; else the first with a key left, with one win,
    /// with two wins, or that can be repeated, in that order.
    /// </summary>
    public static int? Best(MapConfig config, RestaurantData data, int listed)
    {
        int Rank(int position) => (data.WinsAt(config, position), config.LevelAt(position)!) switch
        {
            (0, _) => 0,
            (int wins, LevelConfig level) when level.HasKeyAfter(wins) => 1,
            (1, _) => 2,
            (2, _) => 3,
            (_, { isRepeat: true }) => 4,
            _ => NothingLeft,
        };

        int best = Enumerable.Range(0, listed).MinBy(Rank);
        return Rank(best) == NothingLeft ? null : best;
    }
}

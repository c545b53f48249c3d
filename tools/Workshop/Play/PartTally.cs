/*
 * Tallies wins and losses by restaurant as parts are reported one at a time. Add finds or creates
 * the restaurant's count and updates it, while the totals and the report lines are worked out from
 * those counts on each request.
 */
namespace Rivuzav.Workshop;

/// <summary>Counts the parts won in all, in each restaurant, and in each restaurant's last box.</summary>
internal sealed class PartTally
{
    private readonly SortedDictionary<int, Count> restaurants = [];

    public int Won => restaurants.Values.Sum(count => count.Won);

    public int Played => restaurants.Values.Sum(count => count.Played);

    /// <summary>Counts a part of the level that has just been played.</summary>
    public void Add(GameLogic played, int level, bool isWon)
    {
        int restaurant = played.Index.resIndex;
        if (!restaurants.TryGetValue(restaurant, out Count? count))
        {
            count = restaurants[restaurant] = new Count();
        }

        // False when there are no boxes or the last one is null; otherwise the level must be among
        // that box's configs.
        bool isInLastBox = played.config.boxes is [.., { } last] && last.configs.Any(one => one.levelIndex == level);
        count.Add(isWon, isInLastBox);
    }

    /// <summary>
    /// Runs in ascending order of restaurant index, and leaves out restaurants where nothing was
    /// played.
    /// </summary>
    public IEnumerable<string> Lines() => restaurants.Select(one =>
        $"restaurant {one.Key}: won {one.Value.Won} of {one.Value.Played} parts, "
        + $"last box {one.Value.LastBoxWon} of {one.Value.LastBoxPlayed}");

    private sealed class Count
    {
        public int Won { get; private set; }

        public int Played { get; private set; }

        public int LastBoxWon { get; private set; }

        public int LastBoxPlayed { get; private set; }

        /// <summary>
        /// A part lost in the last box raises only the two played counts, so wins never exceed
        /// plays.
        /// </summary>
        public void Add(bool isWon, bool isInLastBox)
        {
            Played++;
            Won += isWon ? 1 : 0;
            LastBoxPlayed += isInLastBox ? 1 : 0;
            LastBoxWon += isWon && isInLastBox ? 1 : 0;
        }
    }
}

/*
 * Checks the current player's save and describes each broken rule in a sentence: no balance may be
 * below zero, and the stored key count must equal the keys recounted from the saved wins. Faults
 * come lazily, so a caller that takes only the first skips the checks after it.
 */
namespace Rivuzav.Workshop;

/// <summary>What must hold of a save whatever the player has done.</summary>
public static class Soundness
{
    public static IEnumerable<string> Faults()
    {
        foreach ((string name, int amount) in Balances().Where(balance => balance.Amount < 0))
        {
            yield return $"The balance of {name} is {amount}.";
        }

        if (KeysWon() is var won && won != Player.Progress.keyCount)
        {
            yield return $"The player has {Player.Progress.keyCount} keys, but has won {won}.";
        }
    }

    private static IEnumerable<(string Name, int Amount)> Balances() =>
    [
        ("diamonds", Player.Account.diamonds),
        ("energy", Player.Account.energy),
        ("experience", Player.Account.exp),
        .. Player.Account.coins.Select(coins => ("coins", coins)),
        .. Enum.GetValues<BoostType>().Select(boost => (boost.ToString(), Player.Boosts.Count(boost))),
    ];

    /// <summary>
    /// Saved maps beyond the number of listed ones are left out of the sum.
    /// </summary>
    private static int KeysWon() =>
        Player.Progress.mapList.Take(Player.Values.MapLists.Count)
            .SelectMany((map, mapIndex) => map.restaurantList.Select((saved, local) => KeysWon(saved, mapIndex, local)))
            .Sum();

    private static int KeysWon(RestaurantData saved, int map, int local)
    {
        int restaurant = GameManager.Instance.TotalResIndex(map, local);
        if (restaurant > Player.Values.LastPlayableRestaurant)
        {
            return 0;
        }

        MapConfig config = Player.Values.GetMapConfig(restaurant);
        // Wins fill a level's parts from the first: with two wins, parts 0 and 1 are taken, and
        // each that rewards a key adds one.
        return config.AllLevels()
            .SelectMany((level, position) => level.levelParts.Take(saved.WinsAt(config, position)))
            .Count(part => part.reward.hasKey);
    }
}

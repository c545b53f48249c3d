namespace Rivuzav.Workshop;

/// <summary>Spends the selected restaurant's coins on upgrades as a sensible player would, favouring machines.</summary>
public static class Shopper
{
    /// <summary>A machine is preferred to a food that costs more than this share of its price.</summary>
    private const float MachineBias = 0.5f;

    /// <summary>Buys down the wish list until the next upgrade that is for sale at a level is too dear.</summary>
    public static void Spend(int level)
    {
        while (Offers(level).MinBy(offer => offer.Rank) is { } best && best.Cost <= Player.Coins)
        {
            Player.AddCoins(-best.Cost);
            best.Unit.currLevel++;
        }
    }

    /// <summary>Raises everything to its highest level, for free.</summary>
    public static void OwnEverything()
    {
        while (Offers(int.MaxValue - 1).FirstOrDefault() is { } offer)
        {
            offer.Unit.currLevel++;
        }
    }

    private static IEnumerable<Offer> Offers(int level)
    {
        int restaurant = Player.Values.SelectRestaurant;
        RestaurantData saved = Player.Saves.GetRestaurantData(Player.Values.SelectMap, GameManager.Instance.LocalResIndex(restaurant));
        FoodConfig foods = Player.Values.GetFoodConfig(restaurant)!;
        MechineConfig machines = Player.Values.GetMechineConfig(restaurant)!;
        foreach ((ExtendFood food, UnitData unit) in foods.foods.Zip(saved.FoodUnits(foods)))
        {
            if (food.upgradeInfo[(unit.currLevel + 1)..] is [var next, ..] && next.unlockLevel.levelIndex <= level + 1)
            {
                yield return new Offer(unit, next.costCoins, next.costCoins);
            }
        }

        foreach ((MechineInfo machine, UnitData unit) in machines.mechines.Zip(saved.MechineUnits(machines)))
        {
            if (machine.levelUpInfo[(unit.currLevel + 1)..] is [var next, ..] && next.unlockLevel.levelIndex <= level + 1)
            {
                yield return new Offer(unit, next.costCoins, MachineBias * next.costCoins);
            }
        }
    }

    private sealed record Offer(UnitData Unit, int Cost, float Rank);
}

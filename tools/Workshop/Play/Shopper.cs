namespace Rivuzav.Workshop;

/// <summary>Spends the selected restaurant's coins on upgrades as a sensible player would, favouring machines.</summary>
public static class Shopper
{
    /// <summary>A machine is preferred to a food that costs more than this share of its price.</summary>
    private const float MachineBias = 0.5f;

    private const float GlanceSeconds = 0.5f;

    /// <summary>
    /// Buys down the wish list until the next upgrade that is for sale at a level is too dear. Nothing is bought for a
    /// restaurant's last level: its three parts would hardly repay an upgrade, and the next restaurant's first ones want the
    /// coins.
    /// </summary>
    public static void Spend(int level)
    {
        if (level == Player.Values.GetMapConfig(Player.Values.SelectRestaurant).totalKeyCount - 1)
        {
            return;
        }

        while (Offers(level).MinBy(offer => offer.Rank) is { } best && best.Cost <= Player.Coins)
        {
            Player.AddCoins(-best.Cost);
            best.Unit.currLevel++;
        }
    }

    /// <summary>Buys with the pointer whatever the hub's lists show and the coins pay for, machines first.</summary>
    public static void SpendIn(HeadlessGame game, LevelPopup hub)
    {
        foreach ((Toggle tab, UpgradeList list, FoodPage page) in
            new[] { (hub.tog_Mechine, hub.mechineScroll, hub.mechinePage), (hub.tog_Food, hub.foodScroll, hub.foodPage) })
        {
            game.Click(tab);
            for (int i = 0; i < list.Items.Length; i++)
            {
                if (list.Items[i].Next?.Cost <= Player.Coins && TryClick(list.SlotOf(i).Node))
                {
                    TryClick(page.btn_Upgrade.Node);
                }
            }

            // The experience for an upgrade may have brought up the level-up popup.
            if (!TryClick(hub.tog_Level.Node))
            {
                return;
            }
        }

        bool TryClick(Node target)
        {
            game.Advance(GlanceSeconds);
            if (!HeadlessGame.CanClick(target))
            {
                return false;
            }

            game.Click(target);
            return true;
        }
    }

    /// <summary>Raises everything to its highest level, for free.</summary>
    public static void OwnEverything() => OwnUpTo(int.MaxValue);

    /// <summary>Raises everything to an upgrade level, or to its highest below that, for free.</summary>
    public static void OwnUpTo(int upgrade)
    {
        while (Offers(int.MaxValue - 1).FirstOrDefault(offer => offer.Unit.currLevel < upgrade) is { } offer)
        {
            offer.Unit.currLevel++;
        }
    }

    private static IEnumerable<Offer> Offers(int level)
    {
        int restaurant = Player.Values.SelectRestaurant;
        RestaurantData saved =
            Player.Saves.GetRestaurantData(Player.Values.SelectMap, GameManager.Instance.LocalResIndex(restaurant));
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

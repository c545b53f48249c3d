/*
 * Puts the rewards of boxes, key pack, tasks, dinner tiers, pass levels and products through one
 * shared test of size, repeats and limited boosts, and adds the rules special to each table.
 * CheckBundle also sets Subject, so the rules placed right after a call to it are reported under
 * that bundle's name. Where that name no longer fits, Subject is set by hand.
 */
namespace Rivuzav.Workshop;

/// <summary>Reward tables are complete, and give only what does something.</summary>
internal sealed class RewardCheck : RuleCheck
{
    private const int LargestBundle = 10;
    private const int FirstLevelWithTasks = 15;

    /// <summary>As many rewards as a box's preview has room for.</summary>
    private const int LargestGift = 4;

    protected override void Apply(HeadlessGame game)
    {
        foreach (int restaurant in Restaurants(game))
        {
            // The bound is inclusive, so a restaurant with 3 boxes is tested for box numbers 0 to
            // 3.
            for (int box = 0; box <= game.Values.GetMapConfig(restaurant).boxes.Length; box++)
            {
                CheckBundle(
                    $"Box {box} of restaurant {restaurant}",
                    GlobalValues.GetBoxRewardConfig(restaurant, box).rewards,
                    LargestGift);
            }
        }

        foreach ((int index, KeyRewardItem step) in game.Values.KeyPackConfig.items.Index())
        {
            CheckBundle($"Key pack {index}", step.rewards, LargestGift);
            // This and the next rule rely on the Subject that CheckBundle has just set; moved
            // above it, they would be reported under the previous step.
            Must(step.targetKeys > 0, "it must ask for keys");
            Must(
                Sprites.Find(step.icon) is not null && Sprites.Find($"{step.icon}-open") is not null,
                "it must have both its pictures");
        }

        CheckTasks(game.Values.TaskConfig, [.. Restaurants(game)]);
        CheckDinner();
        CheckSeason();
        // Products that grant nothing are left out, as the lower bound of CheckBundle would reject
        // them.
        foreach (Product product in Product.All.Where(product => product.grant.Count > 0))
        {
            CheckBundle($"Product {product.key}", [.. product.grant.Keys], LargestBundle);
            // The count includes the product itself, so 1 means that no other shares its key.
            Must(Product.All.Count(other => other.key == product.key) == 1, "its key must be its own");
        }
    }

    private void CheckSeason()
    {
        foreach ((int index, PassLevel level) in PassLevel.All.Index())
        {
            // Messages number the levels from 1, while the index starts at 0.
            CheckBundle($"The free track's level {index + 1}", [.. level.Free.Keys], LargestBundle);
            CheckBundle($"The gold track's level {index + 1}", [.. level.Gold.Keys], LargestBundle);
            Must(level.Experience > 0, "it must cost experience");
        }

        Subject = "The season";
        Must(PassLevel.All.Count == SeasonCalendar.TopLevel, $"it must have {SeasonCalendar.TopLevel} levels");
    }

    private void CheckTasks(TaskConfig pool, int[] restaurants)
    {
        foreach (TaskBase task in (TaskBase[])[.. pool.eventTasks, .. pool.boostTasks, .. pool.resTasks])
        {
            CheckBundle($"{task.GetType().Name} {task.id}", task.rewards, LargestBundle);
            Must(task.target > 0 && Sprites.Find(task.taskIcon) is not null, "it must have a target and an icon");
        }

        Subject = "The task pool";
        // How many tasks of each kind can be drawn when tasks first open. Event tasks have no gate
        // and all count; the others must be open by then.
        int[] atFirst =
        [
            pool.eventTasks.Length,
            pool.boostTasks.Count(task => task.unlockLevel <= FirstLevelWithTasks),
            pool.resTasks.Count(task => task.resIndex <= 1),
        ];
        // The smallest of the three counts decides: 5, 3 and 1 fail because of the 1.
        Must(atFirst.Min() >= 2, $"it must have two tasks of each kind at {FirstLevelWithTasks} keys");
        Must(
            pool.boostTasks.All(task => task.type == BoostType.Candy || BoostInfo.Order.Contains(task.type)),
            "its boosts must be counted");
        // Sorting makes the order in the table irrelevant, but a gap or a repeat still fails: for
        // restaurants 0, 1, 2 the tasks 2, 0, 1 pass and 0, 1, 1, 2 do not.
        Must(
            pool.resTasks.Select(task => task.resIndex).Order().SequenceEqual(restaurants),
            "it must have one task for each restaurant");
    }

    private void CheckDinner()
    {
        // The tiers are filled by InitDinnerLevels, so it has to run before they are read.
        var dinner = new DinnerPeakData();
        dinner.InitDinnerLevels();
        DinnerLevel[] tiers = dinner.m_dinnerLevels!;
        foreach (DinnerLevel tier in tiers)
        {
            CheckBundle($"Dinner tier {tier.m_number}", tier.m_rewardType, LargestBundle);
        }

        Subject = "The dinner peak";
        // Compares each tier with the next and demands a strict rise, so 10, 20, 20 fails at the
        // last pair.
        Must(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First.m_upgradeNum < pair.Second.m_upgradeNum), "its thresholds must rise");
        Must(tiers.Any(tier => tier.m_rewardType.Contains(RewardType.Dinner_Double)), "one tier must pay the double collection");
    }

    /// <summary>
    /// Used where the rewards carry amounts. The call to the other overload comes first because it
    /// sets the Subject for the rule on amounts.
    /// </summary>
    private void CheckBundle(string name, AccountReward[] rewards, int most)
    {
        CheckBundle(name, Array.ConvertAll(rewards, reward => reward.type), most);
        Must(rewards.All(reward => reward.num > 0), "each amount must be above 0");
    }

    private void CheckBundle(string name, RewardType[] types, int most)
    {
        Subject = name;
        Must(types.Length > 0 && types.Length <= most, $"it must give from 1 to {most} things");
        Must(types.Distinct().Count() == types.Length, "it must give each type once");
        // The range follows the order of the enum, so a type declared between these two counts as
        // a limited boost, and moving either end changes what is refused.
        Must(
            !types.Any(type => type is >= RewardType.UltraCooker_Limit and <= RewardType.Candy_Limit),
            "limited boosts do nothing");
    }
}

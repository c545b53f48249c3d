/*
 * Builds the dinner tiers, pools the tasks of all three kinds and the reward bundles of pass,
 * dinner, tasks and store, and then fills a table that pairs a truth value with the rule it
 * proves. The whole table is worked out before anything is reported, so one broken rule does not
 * hide another. A message carries only the rule's text, not the entry that broke it.
 */
namespace Rivuzav.Workshop;

/// <summary>The tables of the season pass, the dinner peak, the daily tasks and the store are fit to be played.</summary>
internal sealed class EventTableCheck : IContentCheck
{
    private const int LargestBundle = 10;
    private const int LastTaskId = 15;

    public IEnumerable<string> FindProblems(HeadlessGame game)
    {
        var dinner = new DinnerPeakData();
        // This has to come before the tiers are read, as the next line counts on them being
        // filled.
        dinner.InitDinnerLevels();
        DinnerLevel[] tiers = dinner.m_dinnerLevels!;
        TaskConfig pool = game.Values.TaskConfig;
        TaskBase[] tasks = [.. pool.eventTasks, .. pool.boostTasks, .. pool.resTasks];
        int firstLevel = game.Values.OpenPassLv;
        // If the pass opens at or past restaurant 0's key total, tasks of restaurant 1 count as
        // drawable too. With a total of 20, a first level of 20 gives 1 and a first level of 19
        // gives 0.
        int firstRestaurant = firstLevel >= game.Values.GetMapConfig(0).totalKeyCount ? 1 : 0;
        Dictionary<RewardType, int>[] bundles =
        [
            .. PassLevel.All.SelectMany(level => new[] { level.Free, level.Gold }),
            .. tiers.Select(tier => tier.Rewards()),
            .. tasks.Select(task => task.rewards.ToBundle()),
            .. Product.All.Select(product => product.grant),
        ];
        (bool Holds, string Rule)[] rules =
        [
            (PassLevel.All.Count == SeasonCalendar.TopLevel, $"the season has {SeasonCalendar.TopLevel} levels"),
            (PassLevel.All.All(level => level is { Experience: > 0, Free.Count: > 0, Gold.Count: > 0 }),
                "a pass level costs experience and pays on both tracks"),
            (tiers.Zip(tiers.Skip(1)).All(pair => pair.First.m_upgradeNum < pair.Second.m_upgradeNum), "dinner thresholds rise"),
            (tiers.Skip(1).Any(tier => tier.m_rewardType.Contains(RewardType.Dinner_Double)), "a dinner tier pays double dishes"),
            (pool.eventTasks.Length > 1
                && pool.boostTasks.Count(task => task.unlockLevel <= firstLevel) > 1
                && pool.resTasks.Count(task => task.resIndex <= firstRestaurant) > 1, "each kind of task starts with two to draw from"),
            (pool.boostTasks.All(task => task.type is <= BoostType.AutoFeed or BoostType.Candy), "boost tasks ask for a counted boost"),
            (pool.boostTasks.All(task => Math.Max(task.unlockLevel, firstLevel) >= task.type.UnlockLevel()),
                "a boost task is drawn only once its boost is open"),
            (tasks.All(task => task is { id: >= 0 and <= LastTaskId, target: > 0, rewards.Length: > 0 }),
                "a task has a text, a target and a reward"),
            (tasks.All(task => Sprites.Find(task.taskIcon) is not null), "a task has an icon"),
            (Product.All.DistinctBy(product => product.key).Count() == Product.All.Count, "product keys differ"),
            (bundles.All(bundle => bundle.Count <= LargestBundle), $"a bundle has at most {LargestBundle} entries"),
            (!bundles.SelectMany(bundle => bundle.Keys).Any(type => type is >= RewardType.UltraCooker_Limit and <= RewardType.Candy_Limit),
                "no bundle holds a reward without effect"),
        ];
        // Rules that hold drop out, so an empty result means that the tables passed.
        return rules.Where(rule => !rule.Holds).Select(rule => $"The event tables break the rule that {rule.Rule}.");
    }
}

/*
 * Walks the restaurants from 0 until one has no map config, tests the reward of each of their
 * boxes, and then tests the steps of the key pack. Both go through the same reward test, and every
 * message starts with the name of the box or step.
 */
namespace Rivuzav.Workshop;

/// <summary>Every box and every step of the key pack has a reward that can be shown and is worth having.</summary>
internal sealed class GiftTableCheck : IContentCheck
{
    // As many as the box's preview has room for.
    private const int MostEntries = 4;

    public IEnumerable<string> FindProblems(HeadlessGame game)
    {
        var problems = new List<string>();
        for (int res = 0; game.Values.HasMapConfig(res); res++)
        {
            // The bound is inclusive, so numbers run one past the array: 3 boxes are asked for as
            // 0 to 3.
            for (int box = 0; box <= game.Values.GetMapConfig(res).boxes.Length; box++)
            {
                string name = $"Box {box} of restaurant {res}";
                Guard.Run(() => problems.AddRange(Faults(name, GlobalValues.GetBoxRewardConfig(res, box).rewards)));
                // Errors are taken after each box, so that they are reported under the box that
                // raised them.
                problems.AddRange(game.TakeErrors().Select(error => $"{name}: {error}"));
            }
        }

        foreach ((int index, KeyRewardItem step) in game.Values.KeyPackConfig.items.Index())
        {
            string name = $"Key pack step {index}";
            problems.AddRange(Faults(name, step.rewards));
            if (step.targetKeys < 1)
            {
                problems.Add($"{name} asks for no keys");
            }

            if (Sprites.Find(step.icon) is null || Sprites.Find(step.icon + "-open") is null)
            {
                problems.Add($"{name} lacks its shut or its open picture");
            }
        }

        return problems;
    }

    private static IEnumerable<string> Faults(string name, AccountReward[] rewards)
    {
        // Fewer distinct types than entries means a repeat: A, A, B has 2 types in 3 entries.
        if (rewards.Length is 0 or > MostEntries || rewards.DistinctBy(reward => reward.type).Count() < rewards.Length)
        {
            yield return $"{name} must give 1 to {MostEntries} rewards, each type once";
        }

        foreach (AccountReward reward in rewards)
        {
            if (reward.num < 1 || reward.type is >= RewardType.UltraCooker_Limit and <= RewardType.Candy_Limit)
            {
                yield return $"{name} gives {reward.num} of {reward.type}, which is worth nothing";
            }
        }
    }
}

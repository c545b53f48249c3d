/*
 * Goes through the levels of all restaurants in order with one running number, and tests the key,
 * goal, limits, dishes and menu of each part. After a restaurant's last level the same number
 * serves to test its key total, so the restaurants must be visited from 0 upwards. Subject is
 * narrowed from level to part and then set to the restaurant, to match the rules that follow it.
 */
namespace Rivuzav.Workshop;

/// <summary>Keys, gates and parts are such that no player gets stuck.</summary>
internal sealed class LevelCheck : RuleCheck
{
    private const int ShortestTime = 9;
    private const int FirstLevelWithPacks = 6;

    protected override void Apply(HeadlessGame game)
    {
        // Counts on across restaurants. If restaurant 0 has levels 0 to 9, this is 10 after its
        // loop, which its key total must equal, and restaurant 1 must start with level 10.
        int next = 0;
        foreach (int restaurant in Restaurants(game))
        {
            MapConfig config = game.Values.GetMapConfig(restaurant);
            foreach (LevelConfig level in config.AllLevels())
            {
                Subject = $"Level {level.levelIndex}";
                Must(level.levelIndex == next++, "level numbers must have no gaps");
                Must(level.levelParts.Count(part => part.reward.hasKey) == 1, "exactly one part must carry the key");
                foreach ((int index, LevelPart part) in level.levelParts.Index())
                {
                    Subject = $"Level {level.levelIndex}, part {index}";
                    CheckTerms(part, level.levelIndex);
                    CheckMenu(game.Values.GetFoodConfig(restaurant)!, part, level.levelIndex, index);
                }
            }

            Subject = $"Restaurant {restaurant}";
            Must(config.totalKeyCount == next, "its key total must be its last level + 1");
            Must(
                config.boxes.All(box => box.totalKeyCount == box.configs[0].levelIndex),
                "a box's key total must be its first level");
            Must(config.AllLevels().Any(level => level.isRepeat), "it must have a repeatable level");
        }
    }

    private void CheckTerms(LevelPart part, int level)
    {
        // Counts the values above 0, so zero or less means that a term is not set.
        static int Given(params int[] values) => values.Count(value => value > 0);

        LevelTarget target = part.winTarget;
        Must(Given(target.coin, target.dishCount, target.likesCount) == 1, "it must have one goal");
        Must(Given(target.discardCount, target.leaveCount, target.overCookedCount) <= 1, "it may have one limit at most");
        Must(Given(part.customerCount, target.timeLimit) == 1, "it must have either customers or time");
        // A part without customers is played against time, so the dish limits below, which build
        // on the customer count, do not apply.
        if (part.customerCount <= 0)
        {
            Must(target.timeLimit >= ShortestTime, $"its time must be at least {ShortestTime} s");
            return;
        }

        int dishes = part.dishes.Sum(line => line.count);
        // Three dishes per customer, less two from level 6 on: 5 customers may have 15 dishes at
        // level 5 but 13 at level 6.
        int room = 3 * part.customerCount - (level >= FirstLevelWithPacks ? 2 : 0);
        Must(dishes >= part.customerCount && dishes <= room, $"it must have from {part.customerCount} to {room} dishes");
        // Goals that are not set are 0 or less and pass here.
        Must(target.dishCount <= dishes && target.likesCount <= part.customerCount, "its goal must be within reach");
    }

    private void CheckMenu(FoodConfig foods, LevelPart part, int level, int partIndex)
    {
        // Scripted orders count only for the first part of a level, and only if it has customers.
        IEnumerable<int> scripted = partIndex == 0 && part.customerCount > 0 ? OrderBook.ScriptedDishes(level) : [];
        foreach (int dish in part.dishes.Select(line => line.foodIndex).Union(scripted))
        {
            // A dish number outside the table gives null, which is not true and so breaks the
            // rule. At level 4, ingredients may unlock at index 5 at the latest.
            Must(
                foods.totalFoods.ElementAtOrDefault(dish)?.extendFoods.All(
                    food => food.upgradeInfo[0].unlockLevel.levelIndex <= level + 1) == true,
                $"dish {dish} must be made of what is unlocked");
        }
    }
}

namespace Rivuzav.Kitchen;

/// <summary>What a level part asks the player to collect.</summary>
public enum TargetType
{
    GetCoins,
    GetDishes,
    GetLikes,
}

/// <summary>Reads a part's goal, service and limit. Where it has several of a kind, the first here counts.</summary>
public static class LevelTerms
{
    public static TargetType GoalType(this LevelTarget target) => target switch
    {
        { coin: <= 0, dishCount: > 0 } => TargetType.GetDishes,
        { coin: <= 0, likesCount: > 0 } => TargetType.GetLikes,
        _ => TargetType.GetCoins,
    };

    /// <summary>Whether customers' coins count toward the goal; a part may have no goal at all.</summary>
    public static bool HasCoinGoal(this LevelTarget target) => target.coin > 0;

    public static int Goal(this LevelTarget target) => target.GoalType() switch
    {
        TargetType.GetDishes => target.dishCount,
        TargetType.GetLikes => target.likesCount,
        _ => Math.Max(0, target.coin),
    };

    public static Sprite? GoalIcon(this LevelTarget target) => Util.LoadRewardIcon(target.GoalType() switch
    {
        TargetType.GetDishes => "Dish",
        TargetType.GetLikes => "Like",
        _ => Player.Values.SelectMap is > 0 and int map ? $"Coin_{map}" : "Coin",
    });

    public static int ServiceCount(this LevelPart part) => part.customerCount > 0 ? part.customerCount : part.winTarget.timeLimit;

    public static Sprite? ServiceIcon(this LevelPart part) => Util.LoadRewardIcon(part.customerCount > 0 ? "Customer" : "Time");

    /// <summary>One of three values by the part's limit, or the default without one.</summary>
    public static T? ByLimit<T>(this LevelTarget target, T discard, T leave, T overcook) =>
        target.discardCount > 0 ? discard : target.leaveCount > 0 ? leave : target.overCookedCount > 0 ? overcook : default;

    public static Sprite? LimitIcon(this LevelTarget target) =>
        target.ByLimit("Discard", "Leave", "Overcook") is { } name ? Util.LoadRewardIcon(name) : null;
}

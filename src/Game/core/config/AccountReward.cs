namespace Rivuzav.Core;

/// <summary>One row of a reward table.</summary>
public sealed class AccountReward
{
    public RewardType type;

    /// <summary>The amount; minutes for the types that give time.</summary>
    public int num;
}

namespace Rivuzav.Core;

/// <summary>What a level box gives when it is opened.</summary>
public sealed class LevelBoxRewardConfig
{
    public AccountReward[] rewards = [];
}

namespace Rivuzav.Core;

/// <summary>The counters on the screen that claimed currencies fly to.</summary>
public interface IRewardTargets
{
    /// <summary>The icon that takes this kind of reward, or none.</summary>
    Node? TargetOf(RewardType type);
}

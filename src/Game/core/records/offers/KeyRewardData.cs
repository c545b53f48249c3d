namespace Rivuzav.Core;

/// <summary>The progress up the key pack's ladder.</summary>
[Serializable]
public sealed class KeyRewardData : ICheckedRecord
{
    /// <summary>Keys collected towards the current step.</summary>
    public int collectedKeys;

    /// <summary>The current step of <see cref="KeyPackConfig.items"/>.</summary>
    public int rewardIndex;

    bool ICheckedRecord.IsSound() => rewardIndex >= 0;
}

namespace Rivuzav.Core;

/// <summary>One step of the dinner peak's ladder.</summary>
[Serializable]
public sealed class DinnerLevel : ICheckedRecord
{
    public int m_number;

    /// <summary>The dishes, counted from the start of the event, at which the step is complete.</summary>
    public int m_upgradeNum;

    public RewardType[] m_rewardType = [];
    public int[] m_rewardCount = [];

    public Dictionary<RewardType, int> Rewards()
    {
        var bundle = new Dictionary<RewardType, int>();
        for (int i = 0; i < m_rewardType.Length; i++)
        {
            bundle.Accumulate(m_rewardType[i], m_rewardCount[i]);
        }

        return bundle;
    }

    bool ICheckedRecord.IsSound() => m_rewardCount.Length >= m_rewardType.Length;
}

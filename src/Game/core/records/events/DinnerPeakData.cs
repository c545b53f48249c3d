namespace Rivuzav.Core;

/// <summary>The live event in which served dishes climb a ladder of rewards.</summary>
[Serializable]
public sealed class DinnerPeakData : ICheckedRecord
{
    private const string LevelTable = "m_dinnerLevels";

    /// <summary>Dishes collected in the level being played.</summary>
    public int m_tempCollect { get; set; }

    public int m_totalCollect { get; set; }

    private readonly DateTime m_startTime = Clock.Now;
    private readonly TimeSpan m_totalTime = TimeSpan.FromHours(72);

    /// <summary>The ladder, filled by <see cref="InitDinnerLevels"/>.</summary>
    public DinnerLevel[]? m_dinnerLevels;

    /// <summary>What the last level's dishes are multiplied by.</summary>
    public int m_multiple { get; set; } = 1;

#pragma warning disable CS0169 // Not used in play, but members of the saved record.
    private readonly int m_upgradeCount;
    private readonly int m_currCollect;
#pragma warning restore CS0169

    /// <summary>The step being filled.</summary>
    public DinnerLevel? m_currLevel { get; set; }

    /// <summary>The step before it; the first step while that is being filled.</summary>
    public DinnerLevel? m_previousLevel;

    public bool isShowed;
    public int levelIndex;

    /// <summary>What one dish counts.</summary>
    public int addCount = 1;

    public bool isSendEndEvent;

    [NonSerialized]
    private bool isDoubled;

    private int CurrentThreshold => m_currLevel?.m_upgradeNum ?? 0;

    private int PreviousThreshold => m_previousLevel?.m_upgradeNum ?? 0;

    public void InitDinnerLevels()
    {
        if (!Bundle.BuiltIn.Has(LevelTable)
            || string.IsNullOrWhiteSpace(Bundle.BuiltIn.Text(LevelTable))
            || Bundle.BuiltIn.Table<JsonDinner>(LevelTable).dinnerLevels is not { Length: > 0 } rows)
        {
            return;
        }

        m_dinnerLevels = Array.ConvertAll(rows, row => new DinnerLevel
        {
            m_number = row.m_number,
            m_upgradeNum = row.m_upgradeNum,
            m_rewardType = Array.ConvertAll(row.m_rewardType, type => (RewardType)type),
            m_rewardCount = row.m_rewardCount,
        });
        m_currLevel = m_dinnerLevels[0];
        m_previousLevel = m_currLevel;
    }

    /// <summary>Sets the last level's multiplier, doubled while the double-dinner boost runs, and returns it.</summary>
    public int SetMultiple(int multiple)
    {
        isDoubled = GameManager.Instance.SaveManager.AccountData.boostData.doubleDinnerCook_Unlimit.IsUnlimit();
        m_multiple = isDoubled ? multiple * 2 : multiple;
        return m_multiple;
    }

    /// <summary>Takes back the doubling of <see cref="SetMultiple"/>, if there was one.</summary>
    public void EndDoubling()
    {
        m_multiple /= isDoubled ? 2 : 1;
        isDoubled = false;
    }

    public void AddCollectNum() => m_tempCollect += addCount;

    public void AddTotalCollect() => m_totalCollect += m_multiple * m_tempCollect;

    /// <summary>The dishes collected within the current step.</summary>
    public int GetCurrCollect() => PreviousThreshold <= m_totalCollect ? m_totalCollect - PreviousThreshold : m_totalCollect;

    /// <summary>The dishes that the current step takes.</summary>
    public int GetCurTotalCount() =>
        PreviousThreshold < CurrentThreshold ? CurrentThreshold - PreviousThreshold : CurrentThreshold;

    public bool CanLevelUp() => m_currLevel != null && m_totalCollect >= CurrentThreshold;

    /// <summary>Moves on to the next step, which must exist.</summary>
    public void Upgrade()
    {
        m_previousLevel = m_currLevel;
        m_currLevel = m_dinnerLevels![levelIndex + 1];
        levelIndex++;
    }

    public Dictionary<RewardType, int> GetReward() => m_currLevel?.Rewards() ?? [];

    public TimeSpan GetLeftTime() => TimeWindow.LeftSinceStart(m_startTime, m_totalTime);

    public bool IsTimeOver() => GetLeftTime() <= TimeSpan.Zero;

    /// <summary>Whether the time is over or the last step has been reached.</summary>
    public bool IsEnd()
    {
        bool ended = IsTimeOver() || levelIndex >= (m_dinnerLevels?.Length ?? 0) - 1;
        isSendEndEvent |= ended;
        return ended;
    }

    bool ICheckedRecord.IsSound() =>
        m_dinnerLevels == null
        || (m_currLevel != null && m_previousLevel != null && levelIndex >= 0 && levelIndex < m_dinnerLevels.Length);
}

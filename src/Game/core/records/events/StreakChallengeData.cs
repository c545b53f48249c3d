namespace Rivuzav.Core;

/// <summary>The live event that counts wins in a row.</summary>
[Serializable]
public sealed class StreakChallengeData
{
    public const int FirstMilestone = 6;
    public const int SecondMilestone = 11;
    public const int FinalMilestone = 17;

    public DateTime startTime = Clock.Now;
    public TimeSpan totalTime = TimeSpan.FromHours(72);
    public bool isShowed;
    public int currentCount;

    /// <summary>A reward has been claimed, which freezes the count.</summary>
    public bool isRewarded;

    /// <summary>The streak was cut, and the home screen has yet to say so.</summary>
    public bool isQuitStreak;

    /// <summary>A milestone was reached and its reward waits.</summary>
    public bool isAcchived;

    public bool isWinning;
    public bool isFirst = true;
    public int streakCutCount;

    public StreakChallengeData()
    {
        SDKApiToolClass.getInstance().UMEvents("Streak_Challenge", "streak_start", "streak_0");
    }

    private StreakChallengeData(Loading _)
    {
    }

    public TimeSpan LeftTime() => TimeWindow.LeftSinceStart(startTime, totalTime);

    /// <summary>Whether wins and losses count: no reward has been taken and there is time left.</summary>
    public bool IsRunning() => !isRewarded && LeftTime() > TimeSpan.Zero;

    public void AddWinCount()
    {
        if (isRewarded)
        {
            return;
        }

        currentCount++;
        isWinning = true;
        isQuitStreak = false;
        isAcchived |= currentCount is FirstMilestone or SecondMilestone or FinalMilestone;
    }

    public void ResetStreak()
    {
        if (isRewarded)
        {
            return;
        }

        currentCount = 0;
        isQuitStreak = true;
        isWinning = false;
        streakCutCount++;
    }

    public bool IsTimeOver()
    {
        isFirst = false;
        return LeftTime() <= TimeSpan.Zero;
    }

    public bool IsFinnalAcchive() => currentCount == FinalMilestone;

    public bool IsEnd() => IsTimeOver() || IsFinnalAcchive();

    public Dictionary<RewardType, int> GetRewards() => RewardsFor(currentCount);

    /// <summary>The reward of the highest milestone that so many wins reach.</summary>
    public static Dictionary<RewardType, int> RewardsFor(int wins) => wins switch
    {
        < FirstMilestone => [],
        < SecondMilestone => new() { [RewardType.Diamond] = 5, [RewardType.UltraCooker] = 1 },
        < FinalMilestone => new() { [RewardType.Diamond] = 10, [RewardType.InstantCook] = 1 },
        _ => new() { [RewardType.Diamond] = 25, [RewardType.DoublePrice] = 1, [RewardType.Cake] = 1, [RewardType.InifLife] = 30 },
    };
}

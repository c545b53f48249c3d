/*
 * Holds the entries of the home screen's popup queue. Apart from ShowGoldPass, which opens without
 * a condition, the Show methods test whether their popup is due and hand the answer to OpenIf,
 * some with an action that records the showing. They share isShowedDaily, so ShowDaily has to run
 * before the entries that read it. The dinner and streak events take turns through
 * Gifts.currentActivity: ShowDinnerPeak passes an ended dinner event on to the streak, and
 * ShowStreakChallenge starts the dinner event again.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The queue's entries that greet, reward and ask.
public sealed partial class MainPanel
{
    private const int DaysAwayForReward = 4;
    private const int RateEveryUserLevels = 3;

    /// <summary>The daily bonus opened in this visit, which makes it the day's first.</summary>
    private bool isShowedDaily;

    public void ShowGoldPass(int level, int part) => OpenSeason().onComplete = () => Next(level, part);

    /// <summary>
    /// Days counts whole days only, so 3 days and 23 hours away is not enough.
    /// </summary>
    public void ShowReturnReward(int level, int part) => OpenIf(
        (Clock.Now - Times.lastGameTime).Days >= DaysAwayForReward,
        "ReturnRewardPopup", level, part, () => Times.lastGameTime = Clock.Now);

    public void ShowChangeName(int level, int part) => OpenIf(
        IsTeamNews(level, part) && !Account.isShowedChangeName,
        "ChangeNamePopup", level, part, () => Account.isShowedChangeName = true);

    public void ShowTeam(int level, int part) => OpenIf(
        IsTeamNews(level, part) && !Account.isShowedTeam,
        "TeamPopup", level, part, () => Account.isShowedTeam = true);

    public void ShowDaily(int level, int part)
    {
        isShowedDaily = (Clock.Now - Times.lastDailyTime).Days >= 1 && level >= DailyLevel;
        OpenIf(isShowedDaily, "DailyPopup", level, part);
    }

    /// <summary>
    /// Going from user level 5 to 6 asks, since 6 / 3 = 2 exceeds 5 / 3 = 1; going from 6 to 8 does
    /// not, as both give 2. Lowering isShowLevelUp keeps one level-up from asking twice.
    /// </summary>
    public void ShowRate(int level, int part) => OpenIf(
        HasPassedRateLevel && isShowLevelUp && !Player.Settings.isRated,
        "RatePopup", level, part, () => isShowLevelUp = false);

    /// <summary>Whether the last level-up reached or passed a level at which the player is asked for a rating.</summary>
    private static bool HasPassedRateLevel =>
        Account.userLevel / RateEveryUserLevels > (Account.userLevel - Account.levelUpCount) / RateEveryUserLevels;

    public void ShowKeyPack(int level, int part)
    {
        // The first showing may come without the daily bonus; later ones need it. A dinner event
        // that has been shown rules the pack out, while a missing one does not.
        bool isDue = level > 4 && (isShowedDaily || !Times.FirstShowKeyPack) && Gifts.dinnerPeakData?.isShowed != true;
        OpenIf(isDue, "KeyPackPopup", level, part, () =>
        {
            // Showing the pack together with the daily bonus does not use up the first showing.
            Times.FirstShowKeyPack |= !isShowedDaily;
            if (Gifts.keyRewardData is null)
            {
                Gifts.keyRewardData = new KeyRewardData();
                Save();
            }
        });
    }

    public void ShowDinnerPeak(int level, int part)
    {
        DinnerPeakData? peak = level >= EventLevel && Gifts.currentActivity == GiftData.DinnerPeak ? Gifts.dinnerPeakData : null;
        if (peak is { isShowed: true } && peak.IsEnd() && isShowedDaily)
        {
            Gifts.currentActivity = GiftData.StreakChallenge;
            Gifts.streakChallengeData = new StreakChallengeData();
        }

        OpenIf(peak is { isShowed: false }, "DinnerPeakPopup", level, part, () => peak!.isShowed = true);
    }

    public void ShowStreakStop(int level, int part)
    {
        StreakChallengeData? streak = Gifts.streakChallengeData;
        bool isCut = streak?.IsRunning() == true && (streak.isQuitStreak || Values.Streak_isLoseGame);
        OpenIf(isCut, "StreakStopPopup", level, part, () =>
        {
            streak!.ResetStreak();
            // Cleared so that the same quit is not announced again.
            streak.isQuitStreak = false;
        });
    }

    public void ShowStreakReward(int level, int part)
    {
        StreakChallengeData? streak = Gifts.streakChallengeData;

        // The last prize stays owed until it is taken, even if the game was quit in front of it.
        bool isGrandPrize = streak is { isRewarded: false } && streak.IsFinnalAcchive();
        string popup = isGrandPrize ? "StreakLastRewardPopup" : "StreakRewardPopup";
        // For the last prize, clearing isAcchived does not settle it: the entry stays due until
        // isRewarded is set.
        OpenIf(isGrandPrize || streak is { isAcchived: true }, popup, level, part, () => streak!.isAcchived = false);
    }

    public void ShowStreakChallenge(int level, int part)
    {
        StreakChallengeData? streak = Gifts.currentActivity == GiftData.StreakChallenge ? Gifts.streakChallengeData : null;
        if (streak is { isShowed: true })
        {
            OpenIf(streak.IsEnd() && isShowedDaily, "DinnerPeakPopup", level, part, () => StartDinnerPeak().isShowed = true);
        }
        else
        {
            OpenIf(streak is not null, "StreakChallengePopup", level, part, () => streak!.isShowed = true);
        }
    }

    public void ShowDinnerCollectPopup(int level, int part)
    {
        bool hasDishes = Gifts.dinnerPeakData is { m_tempCollect: not 0 } peak && !peak.IsEnd();
        // When the popup is not due, the result is null, the cast below gives null too, and
        // SetTarget is skipped.
        PopupBase? popup = OpenIf(
            hasDishes && Gifts.currentActivity == GiftData.DinnerPeak && !isShowedDaily && Values.Dinner_isWinGame,
            "DinnerCollectPopup", level, part, () => EventType.TOP_SHOW_DEFAULT.Send());
        (popup as DinnerCollectPopup)?.SetTarget(btn_DinnerPeak.Node);
    }

    public void ShowTask(int level, int part) =>
        OpenIf(Gifts.taskData?.IsCurrentComplete() == true, "DailyTaskPopup", level, part);

    /// <summary>
    /// True with no dinner event or an ended one; only a running event forbids it.
    /// </summary>
    public bool CanReStarStreakChallenge() => Gifts.dinnerPeakData?.IsEnd() != false;

    /// <summary>Teams are announced on coming back from a level, not on a launch's first visit.</summary>
    private static bool IsTeamNews(int level, int part) => level == TeamLevel && part == 0 && Values.ShowPopupTime >= 2;
}

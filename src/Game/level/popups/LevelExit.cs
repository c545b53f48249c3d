namespace Rivuzav.Levels;

/// <summary>The ways from a level back to the home screen.</summary>
internal static class LevelExit
{
    /// <summary>Leaving now would break a streak of wins.</summary>
    public static bool EndangersStreak =>
        Player.Gifts.streakChallengeData is { isRewarded: false, currentCount: > 0 } streak && !streak.IsTimeOver();

    /// <summary>The dishes of the dinner peak that a loss would forfeit.</summary>
    public static int DishesAtStake => DinnerPeak.Running?.m_tempCollect ?? 0;

    public static void GoHome() => GameManager.Instance.LoadSceneWithProgress("Main");

    public static void Quit()
    {
        OrvaneSdk.Instance.SetLevelEndEvent("level_quit", OrvaneSdk.NoCount);
        GoHome();
    }

    public static void ReportEnergy() => Sdk.Api.UMEvents("energy", "energy", $"energy_{Player.Account.energy}");
}

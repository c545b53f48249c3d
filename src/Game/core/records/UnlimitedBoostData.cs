namespace Rivuzav.Core;

/// <summary>A window of time in which a boost costs nothing.</summary>
[Serializable]
public sealed class UnlimitedBoostData
{
    private DateTime startTime;
    private TimeSpan totalTime;
    private bool isUnLimit;
    private string? timer;

    // The end of the window has been announced.
    private bool isCallEvent;

    // Countdowns ask every frame, so the text is kept until it would change.
    [NonSerialized]
    private (long Seconds, bool IsMin)? timerShows;

    public TimeSpan Left => TimeWindow.Left(startTime, totalTime);

    public void AddTime(int minutes) => TimeWindow.Extend(ref startTime, ref totalTime, minutes);

    /// <summary>Whether the window runs now. The first call after its end announces the end.</summary>
    public bool IsUnlimit()
    {
        isUnLimit = Left > TimeSpan.Zero;
        if (isUnLimit)
        {
            isCallEvent = false;
        }
        else if (!isCallEvent)
        {
            isCallEvent = true;
            EventMgr.TriggerEvent(EventType.UNLIMITBOOST_OVER);
        }

        return isUnLimit;
    }

    /// <summary>The time left as hours, minutes and seconds; <paramref name="isMin"/> drops an hour count of 0.</summary>
    public string GetTimer(bool isMin)
    {
        if (!IsUnlimit())
        {
            return "00:00:00";
        }

        TimeSpan left = Left;
        (long, bool) shows = ((long)left.TotalSeconds, isMin);
        if (timer == null || timerShows != shows)
        {
            timerShows = shows;
            timer = isMin && left.TotalHours < 1
                ? $"{left.Minutes:00}:{left.Seconds:00}"
                : Words.Clock(left);
        }

        return timer;
    }
}

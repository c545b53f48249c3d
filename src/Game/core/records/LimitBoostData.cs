namespace Rivuzav.Core;

/// <summary>The timer of a limited-time boost.</summary>
[Serializable]
public sealed class LimitBoostData
{
    public DateTime startTime;
    public TimeSpan totalTime;

    public void AddTime(int minutes) => TimeWindow.Extend(ref startTime, ref totalTime, minutes);
}

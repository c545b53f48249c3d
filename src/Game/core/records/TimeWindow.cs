namespace Rivuzav.Core;

/// <summary>The arithmetic of a timed offer, event or boost: a start on the local clock and a length.</summary>
public static class TimeWindow
{
    /// <summary>The time left; negative once the window has ended. A clock set back before the start never lengthens it.</summary>
    public static TimeSpan Left(DateTime start, TimeSpan length) =>
        length - (Clock.Now > start ? Clock.Now - start : TimeSpan.Zero);

    /// <summary>As <see cref="Left"/>, but setting the clock back before the start ends the window.</summary>
    public static TimeSpan LeftSinceStart(DateTime start, TimeSpan length) =>
        Clock.Now < start ? TimeSpan.Zero : Left(start, length);

    /// <summary>Lengthens a running window, or starts an ended one anew.</summary>
    public static void Extend(ref DateTime start, ref TimeSpan length, int minutes)
    {
        if (Left(start, length) <= TimeSpan.Zero)
        {
            start = Clock.Now;
            length = TimeSpan.Zero;
        }

        length += TimeSpan.FromMinutes(minutes);
    }
}

namespace Rivuzav.Engine;

/// <summary>The one source of time: the calendar clock and the time that frames have taken.</summary>
public static class Clock
{
    /// <summary>Seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Where the calendar time comes from; a host may put a <see cref="ManualTime"/> here.</summary>
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime Today => Now.Date;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>Seconds that the current frame stands for, after <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds that the current frame stands for, whatever the scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The sum of all frames' <see cref="Delta"/>.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>The sum of all frames' <see cref="UnscaledDelta"/>.</summary>
    public static double UnscaledElapsed { get; private set; }

    /// <summary>How fast frame time runs; 1 is real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The number of the current frame.</summary>
    public static long Frame { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }

    internal static void Reset()
    {
        Frame = 0;
        Delta = 0;
        UnscaledDelta = 0;
        Elapsed = 0;
        UnscaledElapsed = 0;
        Scale = 1;
    }
}

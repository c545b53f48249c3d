namespace Rivuzav.Engine;

/// <summary>A calendar clock that moves only when told to. Its local time is UTC, on every machine.</summary>
public sealed class ManualTime(DateTime start) : TimeProvider
{
    private long ticks = start.Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    /// <summary>Moves the clock; a negative span sets it back.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public void Set(DateTime time) => Interlocked.Exchange(ref ticks, time.Ticks);
}

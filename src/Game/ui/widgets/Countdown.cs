namespace Rivuzav.Ui;

/// <summary>Keeps the label on its node showing the time that is left, and rewrites it only when the second changes.</summary>
public class Countdown(Func<TimeSpan> left) : Component
{
    private long shownSeconds = -1;

    public Func<TimeSpan, string> Format { get; init; } = Words.Clock;

    /// <summary>Runs when the time is found to have run out.</summary>
    public Action? Ended { get; init; }

    protected override void OnShow() => shownSeconds = -1;

    protected override void LateUpdate()
    {
        TimeSpan time = left();
        long seconds = time > TimeSpan.Zero ? 1 + (long)time.TotalSeconds : 0;
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        Node.Need<Label>().Text = Format(time > TimeSpan.Zero ? time : TimeSpan.Zero);
        if (seconds == 0)
        {
            Ended?.Invoke();
        }
    }
}

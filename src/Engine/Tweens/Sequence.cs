namespace Rivuzav.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline. A step whose node is gone is passed over.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;

    internal Sequence(Node? owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween step)
    {
        lastStart = Duration;
        return At(lastStart, step);
    }

    /// <summary>Adds a step that starts together with the last one.</summary>
    public Sequence With(Tween step) => At(lastStart, step);

    /// <summary>Adds a step at a time counted from the sequence's start.</summary>
    public Sequence At(float seconds, Tween step)
    {
        step.IsNested = true;
        steps.Insert(steps.FindLastIndex(other => other.Start <= seconds) + 1, (seconds, step));
        Duration = Math.Max(Duration, seconds + step.TotalDuration);
        return this;
    }

    public Sequence At(float seconds, Action action) => At(seconds, After(0, action));

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(After(0, action));

    private protected override void Show(float progress)
    {
        float now = progress * Duration;
        for (int i = 0; i < steps.Count && !IsDone; i++)
        {
            (float start, Tween step) = steps[i];
            if (IsEndless && step.Owner is { IsDestroyed: true })
            {
                Kill();
            }
            else if (now >= start + step.TotalDuration)
            {
                step.Finish();
            }
            else if (now >= start)
            {
                step.Seek(now - start);
            }
        }
    }

    private protected override void RewindSteps()
    {
        foreach ((_, Tween step) in steps)
        {
            step.Rewind();
        }
    }
}

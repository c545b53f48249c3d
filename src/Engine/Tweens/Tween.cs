namespace Rivuzav.Engine;

/// <summary>
/// A change over time. It starts by itself in the frame it is made, reads its starting value then, keeps running on
/// hidden nodes, and ends quietly, without completing, when its owner is destroyed.
/// </summary>
public abstract class Tween : IWait
{
    /// <summary>Pass to <see cref="Loop"/> for no end.</summary>
    public const int Endless = -1;

    private Action? completed;
    private float time;
    private int loops = 1;
    private int loopsDone;
    private bool backAndForth;

    private protected Tween(Node? owner, float duration, Ease ease)
    {
        Owner = owner;
        Duration = duration;
        Curve = ease;
        TweenRunner.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>How fast this tween runs; 0 holds it.</summary>
    public float Speed { get; set; } = 1;

    internal Node? Owner { get; private set; }

    /// <summary>Part of a sequence, which then drives it.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => StartDelay + Duration * Math.Max(loops, 1);

    private protected bool IsEndless => loops == Endless;

    private Ease Curve { get; set; }

    private float StartDelay { get; set; }

    /// <summary>An empty sequence to add steps to; with an owner, its steps die with that node.</summary>
    public static Sequence Sequence(Node? owner = null) => new(owner);

    /// <summary>
    /// A plain delayed call, which outlives whoever made it. For one that does not, see <see cref="NodeTweens.After"/>.
    /// </summary>
    public static Tween After(float seconds, Action action) => new ValueTween(null, seconds, null, null).OnComplete(action);

    /// <summary>Drives a setter from one value to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new ValueTween(null, seconds, null, t => set(float.Lerp(from, to, t)));

    /// <summary>Kills every running tween, delayed calls included.</summary>
    public static void KillAll() => TweenRunner.Kill(null);

    /// <summary>Sets the curve. Single tweens start with <see cref="Ease.OutQuad"/>, sequences with none.</summary>
    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        StartDelay = seconds;
        return this;
    }

    /// <summary>Runs the given number of times, from the start again or back and forth.</summary>
    public Tween Loop(int count = Endless, bool backAndForth = false)
    {
        loops = count;
        this.backAndForth = backAndForth;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends this tween when the node is destroyed.</summary>
    public Tween OwnedBy(Node owner)
    {
        Owner = owner;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Finish() => Seek(TotalDuration);

    internal void Advance(float seconds)
    {
        if (Owner is { IsDestroyed: true })
        {
            Kill();
        }
        else if (!IsPaused)
        {
            Seek(time + seconds * Speed);
        }
    }

    /// <summary>Shows the state at a time counted from the start of the delay.</summary>
    internal void Seek(float newTime)
    {
        time = newTime;
        if (IsDone || time < StartDelay || Owner is { IsDestroyed: true })
        {
            return;
        }

        bool ended = !IsEndless && time >= TotalDuration;
        int loop = ended ? Math.Max(loops, 1) - 1 : Duration > 0 ? (int)((time - StartDelay) / Duration) : 0;
        for (; loopsDone < loop && !IsDone; loopsDone++)
        {
            ShowLoop(loopsDone, 1);
            RewindSteps();
        }

        if (!IsDone)
        {
            ShowLoop(loop, ended || Duration <= 0 ? 1 : (time - StartDelay) / Duration - loop);
        }

        if (ended && !IsDone)
        {
            IsDone = true;
            Guard.Run(completed);
        }
    }

    /// <summary>Makes a finished step of a looping sequence ready to run again.</summary>
    internal void Rewind()
    {
        IsDone = false;
        loopsDone = 0;
        RewindSteps();
    }

    private protected abstract void Show(float progress);

    private protected virtual void RewindSteps()
    {
    }

    private void ShowLoop(int loop, float share) => Show(Curve.At(backAndForth && loop % 2 == 1 ? 1 - share : share));
}

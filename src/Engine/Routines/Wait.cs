namespace Rivuzav.Engine;

/// <summary>
/// A pause in a routine; one object can be yielded any number of times. A routine may also yield null (the next frame),
/// another routine's steps, a <see cref="Task"/> or any <see cref="IWait"/>.
/// </summary>
public sealed class Wait
{
    public static readonly Wait FrameEnd = new(RoutinePhase.FrameEnd, 0);
    public static readonly Wait FixedStep = new(RoutinePhase.FixedStep, 0);

    private Wait(RoutinePhase phase, float duration)
    {
        Phase = phase;
        Duration = duration;
    }

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(RoutinePhase.Update, seconds);

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> condition) : IWait
    {
        public bool IsDone => condition();
    }
}

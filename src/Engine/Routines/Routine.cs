/*
 * Drives an iterator, and those it yields, as a stack whose top is the one running. Resume checks
 * whether the awaited object is done and then steps until something other than an iterator is
 * yielded. Stop, the end of the last iterator and an exception all set IsDone, after which the
 * stack is disposed from the top down.
 */
using System.Collections;

namespace Rivuzav.Engine;

/// <summary>A running routine: a method that pauses at each yield and goes on in a later frame.</summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> calls = new();
    private readonly string origin;
    private object? awaited;
    private long yieldedInFrame;
    private double dueTime;
    private bool stepping;

    internal Routine(IEnumerator steps)
    {
        origin = steps.GetType().Name;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        // A routine may stop itself from its own code, where its iterator cannot be disposed yet;
        // Resume calls Stop again after the step.
        IsDone = true;
        while (!stepping && calls.TryPop(out IEnumerator? steps))
        {
            (steps as IDisposable)?.Dispose();
        }
    }

    /// <summary>The compiler names an iterator's class after its method, in angle brackets.</summary>
    internal bool CameFrom(string methodName) => origin.StartsWith($"<{methodName}>", StringComparison.Ordinal);

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsDone || phase != ((awaited as Wait)?.Phase ?? RoutinePhase.Update))
        {
            return;
        }

        // Keeps a routine that yielded earlier in this frame from going on before the next one.
        if (phase != RoutinePhase.Update || yieldedInFrame != Clock.Frame)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        stepping = true;
        try
        {
            if (WaitIsOver())
            {
                StepToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }

        stepping = false;
        if (IsDone)
        {
            Stop();
        }
    }

    private bool WaitIsOver() => awaited switch
    {
        Wait => Clock.Elapsed >= dueTime,
        IWait other => other.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private void StepToNextWait()
    {
        while (!IsDone)
        {
            IEnumerator steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                // Uses |= so that a Stop made during the step just finished stays in force while
                // outer iterators remain.
                IsDone |= calls.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                // The inner iterator starts at once, and its caller goes on in the same pass when
                // it ends.
                calls.Push(inner);
            }
            else
            {
                awaited = steps.Current;
                yieldedInFrame = Clock.Frame;
                dueTime = awaited is Wait wait ? Clock.Elapsed + wait.Duration : 0;
                return;
            }
        }
    }
}

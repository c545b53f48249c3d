/*
 * Keeps the running routines in starting order, runs each up to its first yield on Start, and
 * resumes them by phase.
 */
namespace Rivuzav.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];
    private static double untilFixedStep;

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume();
    }

    public static void RunFixedSteps()
    {
        // With a step of 0.02 and nothing carried over, a 0.05 frame runs three times and carries
        // 0.01 over.
        for (untilFixedStep -= Clock.Delta; untilFixedStep <= 0; untilFixedStep += Clock.FixedStep)
        {
            Run(RoutinePhase.FixedStep);
        }
    }

    public static void Run(RoutinePhase phase)
    {
        // Counted beforehand, so routines started during the pass wait for a later one.
        int count = Running.Count;
        for (int i = 0; i < count; i++)
        {
            Running[i].ResumeIfDue(phase);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset()
    {
        Running.Clear();
        untilFixedStep = 0;
    }
}

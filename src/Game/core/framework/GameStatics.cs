namespace Rivuzav.Core;

/// <summary>The one place that forgets every singleton and mutable static, so that a process can start the game afresh.</summary>
public static class GameStatics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Enrols an action for every later <see cref="Reset"/>. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Runs the enrolled actions, the latest first, so that a service goes before those it was built on.</summary>
    public static void Reset()
    {
        Action[] resets;
        lock (Resets)
        {
            resets = [.. Resets];
        }

        for (int i = resets.Length - 1; i >= 0; i--)
        {
            resets[i]();
        }
    }
}

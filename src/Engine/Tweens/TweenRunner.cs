/*
 * Keeps the tweens in one static list and moves them on by Clock.Delta, once per Run. Finished
 * tweens, and those that have become nested, leave the list only after the loop, so indices hold
 * while it runs.
 */
namespace Rivuzav.Engine;

/// <summary>Advances the running tweens, oldest first.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Run()
    {
        // A tween added by a callback during the loop lies beyond this count and first advances in
        // the next Run.
        int count = Running.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Advance(Clock.Delta);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }

    /// <summary>Kills the tweens of one owner, or all.</summary>
    public static void Kill(Node? owner)
    {
        foreach (Tween tween in Running)
        {
            if (!tween.IsNested && (owner is null || tween.Owner == owner))
            {
                tween.Kill();
            }
        }
    }

    public static void Reset() => Running.Clear();
}

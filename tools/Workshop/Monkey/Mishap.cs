namespace Rivuzav.Workshop;

/// <summary>A fault that a monkey met, and the moves that led to it.</summary>
public sealed record Mishap(Rampage Rampage, string What, IReadOnlyList<string> Trail)
{
    private const int MovesTold = 14;

    public override string ToString() => string.Join(
        Environment.NewLine,
        [$"Seed {Rampage.Seed} (from level {Rampage.Level}), tap {Trail.Count}: {What}", .. Trail.TakeLast(MovesTold)]);
}

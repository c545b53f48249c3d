/*
 * Runs each check in a headless game of its own, which is disposed before the next check starts.
 * One list per check gathers the check's findings, then the errors its game recorded, then the
 * text keys found missing; an exception becomes one more problem, so the remaining checks still
 * run.
 */
namespace Rivuzav.Workshop;

/// <summary>Runs every content check and gathers all that they find.</summary>
public static class ContentChecks
{
    public static IEnumerable<string> Names => Family.Of<IContentCheck>().Select(check => check.GetType().Name);

    public static List<string> FindProblems() => [.. Family.Of<IContentCheck>().SelectMany(Run).Distinct()];

    public static List<string> FindProblems(string name) =>
        Run(Family.Of<IContentCheck>().Single(check => check.GetType().Name == name));

    private static List<string> Run(IContentCheck check)
    {
        var problems = new List<string>();
        try
        {
            using var game = new HeadlessGame();
            // Adding to the list enumerates a lazy result here, while the game still lives and
            // before its errors are taken.
            problems.AddRange(check.FindProblems(game));
            problems.AddRange(game.TakeErrors());
            problems.AddRange(LanguageMgr.Instance.MissingKeys.Select(key => $"There is no text for \"{key}\"."));
        }
        catch (Exception exception)
        {
            problems.Add(
                $"{check.GetType().Name}: {(exception is ContentException or HeadlessFailure ? exception.Message : exception)}");
        }

        return problems;
    }
}

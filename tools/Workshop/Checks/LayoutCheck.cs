namespace Rivuzav.Workshop;

/// <summary>Every layout builds, and so has all the sprites, rigs and texts that it asks for.</summary>
internal sealed class LayoutCheck : IContentCheck
{
    private const string KitchenBundle = "restaurants/res";

    public IEnumerable<string> FindProblems(HeadlessGame game)
    {
        var problems = new List<string>();
        foreach (((string bundle, string name), Layout layout) in Layouts.All)
        {
            // A kitchen is built for the level being played.
            if (bundle.StartsWith(KitchenBundle))
            {
                game.SetLastLevelOf(int.Parse(bundle[KitchenBundle.Length..]));
            }

            Guard.Run(() => layout.Build());
            problems.AddRange(game.TakeErrors().Select(error => $"Layout \"{name}\" of \"{bundle}\": {error}"));
        }

        return problems;
    }
}

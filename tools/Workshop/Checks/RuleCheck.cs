namespace Rivuzav.Workshop;

/// <summary>A check that is a list of rules, each of which says what must hold.</summary>
internal abstract class RuleCheck : IContentCheck
{
    private readonly List<string> broken = [];

    /// <summary>What the rules are being applied to, for the messages.</summary>
    protected string Subject { get; set; } = "";

    public IEnumerable<string> FindProblems(HeadlessGame game)
    {
        Apply(game);
        return broken;
    }

    protected static IEnumerable<int> Restaurants(HeadlessGame game) =>
        Enumerable.Range(0, game.Values.LastPlayableRestaurant + 1);

    protected abstract void Apply(HeadlessGame game);

    protected void Must(bool holds, string rule)
    {
        if (!holds)
        {
            broken.Add($"{Subject}: {rule}.");
        }
    }
}

namespace Rivuzav.Workshop;

/// <summary>The tables that are checked in are those that the restaurants' descriptions make.</summary>
internal sealed class PlanCheck : IContentCheck
{
    public IEnumerable<string> FindProblems(HeadlessGame game) =>
        from plan in RestaurantPlan.LoadAll()
        from made in new TableMaker(plan).Tables
        let file = ContentFolder.PathOf($"bundles/{made.Path}")
        where !File.Exists(file) || File.ReadAllText(file) != TableText.Of(made.Table)
        select $"{made.Path} is out of date: run the verb \"levels\".";
}

/*
 * Loads every restaurant plan, has a TableMaker turn each into tables, and writes each table as
 * text below the content folder's bundles, replacing files of the same name.
 */
using System.CommandLine;

namespace Rivuzav.Workshop;

/// <summary>Writes every restaurant's level, food and machine tables from its description.</summary>
internal static class LevelsVerb
{
    public static Command Create()
    {
        var command = new Command("levels", "Makes the restaurants' tables from content/restaurants.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        List<RestaurantPlan> plans = RestaurantPlan.LoadAll();
        // SelectMany is lazy, so a plan's tables are made only after those of earlier plans are
        // written; a failure midway leaves the earlier files in place.
        foreach ((string path, object table) in plans.SelectMany(plan => new TableMaker(plan).Tables))
        {
            string file = ContentFolder.PathOf($"bundles/{path}");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, TableText.Of(table));
        }

        Console.WriteLine($"{plans.Count} restaurants, {plans.Sum(plan => plan.LevelCount)} levels");
        return 0;
    }
}

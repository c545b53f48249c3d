using System.CommandLine;
using System.Diagnostics;

namespace Rivuzav.Workshop;

/// <summary>Proves that levels can be won, by playing them.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var levels =
            new Option<string>("--levels") { Description = "The first and last level, from 0, as A-B.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The seed of chance." };
        seed.DefaultValueFactory = _ => new HeadlessOptions().Seed;
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buys nothing." };
        var verbose = new Option<bool>("--verbose") { Description = "Lists the won parts too." };
        var command = new Command("play", "Plays levels with the pointer.") { levels, seed, noUpgrades, verbose };
        command.SetAction(line =>
        {
            string[] ends = line.GetRequiredValue(levels).Split('-', 2);
            if (!int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last) || first > last)
            {
                Console.Error.WriteLine("--levels takes a range such as 0-44.");
                return 2;
            }

            return Run(first, last, line.GetValue(seed), !line.GetValue(noUpgrades), line.GetValue(verbose));
        });
        return command;
    }

    private static int Run(int first, int last, int seed, bool buysUpgrades, bool verbose)
    {
        using var game = new HeadlessGame(Campaign.Options(seed));
        var watch = Stopwatch.StartNew();
        int won = 0;
        int played = 0;
        foreach ((int level, int part, Outcome outcome) in new Campaign(game, buysUpgrades).Play(first, last))
        {
            played++;
            won += outcome.IsWon ? 1 : 0;
            if (verbose || !outcome.IsWon)
            {
                string terms = Describe(GameLogic.Current.LevelConfig);
                Console.WriteLine($"{(outcome.IsWon ? "won " : "LOST")} {level}-{part}: {outcome.Reached} of {terms}");
            }
        }

        Console.WriteLine($"{Clock.Elapsed / watch.Elapsed.TotalSeconds:0} x real time");
        Console.WriteLine($"won {won} of {played} parts");
        return won == played ? 0 : 1;
    }

    private static string Describe(LevelPart part) =>
        $"{part.winTarget.Goal()} {part.winTarget.GoalType().ToString()[3..].ToLowerInvariant()}"
        + (part.customerCount > 0 ? $", {part.customerCount} customers" : $", {part.winTarget.timeLimit} s")
        + part.winTarget.ByLimit(", no discard", ", no leaving", ", no burning");
}

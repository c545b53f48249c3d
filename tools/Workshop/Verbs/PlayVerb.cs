/*
 * Plays a range of campaign levels without a window and fails unless every part played is won. The
 * command's action parses the range, builds one headless game and one campaign over it, and passes
 * the sequence of outcomes to Run. Run tallies each part as it arrives and prints the losses, then
 * the speed, the tally and the exit code: 0 when all are won, 1 when any is lost, 2 for a bad
 * range.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rivuzav.Workshop;

/// <summary>Proves that levels can be won, by playing them.</summary>
internal static class PlayVerb
{
    private static readonly Dictionary<string, Hand> Hands = new()
    {
        ["practised"] = Hand.Practised,
        ["casual"] = Hand.Casual,
    };

    public static Command Create()
    {
        var levels =
            new Option<string>("--levels") { Description = "The first and last level, from 0, as A-B.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The seed of chance." };
        seed.DefaultValueFactory = _ => new HeadlessOptions().Seed;
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buys nothing." };
        var verbose = new Option<bool>("--verbose") { Description = "Lists the won parts too." };
        var hand = new Option<string>("--hand")
        {
            Description = "practised: two taps a second, a moment late; casual: a tap in 0.8 s, a second late.",
        };
        hand.DefaultValueFactory = _ => "practised";
        hand.AcceptOnlyFromAmong([.. Hands.Keys]);
        var command = new Command("play", "Plays levels with the pointer.") { levels, seed, noUpgrades, verbose, hand };
        command.SetAction(line =>
        {
            string[] ends = line.GetRequiredValue(levels).Split('-', 2);
            // A single number leaves one piece, so ends[0] and ends[^1] are the same and "7" plays
            // level 7 alone. "-3" has an empty first piece and is refused, as is "9-4".
            if (!int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last) || first > last)
            {
                Console.Error.WriteLine("--levels takes a range such as 0-44.");
                return 2;
            }

            using var game = new HeadlessGame(Campaign.Options(line.GetValue(seed)));
            var campaign = new Campaign(game, !line.GetValue(noUpgrades), Hands[line.GetRequiredValue(hand)]);
            return Run(campaign.Play(first, last), line.GetValue(verbose));
        });
        return command;
    }

    private static int Run(IEnumerable<(int Level, int Part, Outcome Outcome)> parts, bool verbose)
    {
        var watch = Stopwatch.StartNew();
        var tally = new PartTally();
        foreach ((int level, int part, Outcome outcome) in parts)
        {
            // GameLogic.Current is read here and below, so the sequence must hand over each part
            // while that part's game is still the current one.
            tally.Add(GameLogic.Current, level, outcome.IsWon);
            if (verbose || !outcome.IsWon)
            {
                string terms = Describe(GameLogic.Current.LevelConfig);
                Console.WriteLine($"{(outcome.IsWon ? "won " : "LOST")} {level}-{part}: {outcome.Reached} of {terms}");
            }
        }

        // The game's clock over the wall clock: 600 elapsed in 2 real seconds prints "300 x real
        // time".
        Console.WriteLine($"{Clock.Elapsed / watch.Elapsed.TotalSeconds:0} x real time");
        foreach (string line in tally.Lines())
        {
            Console.WriteLine(line);
        }

        Console.WriteLine($"won {tally.Won} of {tally.Played} parts");
        return tally.Won == tally.Played ? 0 : 1;
    }

    /// <summary>
    /// The time limit is shown only for a part without a customer count. The goal type's first
    /// three letters are cut from its name.
    /// </summary>
    private static string Describe(LevelPart part) =>
        $"{part.winTarget.Goal()} {part.winTarget.GoalType().ToString()[3..].ToLowerInvariant()}"
        + (part.customerCount > 0 ? $", {part.customerCount} customers" : $", {part.winTarget.timeLimit} s")
        + part.winTarget.ByLimit(", no discard", ", no leaving", ", no burning");
}

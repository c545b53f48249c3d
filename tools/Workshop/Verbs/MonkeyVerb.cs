/*
 * Spends a given number of taps on a series of random runs, each a Rampage with the next seed, and
 * reports the faults they hit. Run adds up taps and faults, lists the popup types that no run
 * opened, and returns 1 if there was any fault.
 */
using System.CommandLine;

namespace Rivuzav.Workshop;

/// <summary>Tries to break the game with random input, clock jumps and restarts.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "How many moves to make in all.", Required = true };
        var seed = new Option<int>("--seed")
        {
            Description = $"The first seed. After every {Rampage.FullLength} taps the next one starts on a new save.",
        };
        var pictures = new Option<string?>("--out") { Description = "A folder for a picture of each fault." };
        var command = new Command("monkey", "Taps at random and reports what breaks.") { taps, seed, pictures };
        command.SetAction(line => Run(line.GetValue(taps), line.GetValue(seed), line.GetValue(pictures)));
        return command;
    }

    private static int Run(int taps, int seed, string? pictures)
    {
        int made = 0;
        int faults = 0;
        HashSet<string> told = [];
        HashSet<Type> met = [];
        Console.WriteLine($"Starting with seed {seed}");
        for (; made < taps; seed++)
        {
            // The last run gets only the taps that are left. The runs share one set of popup
            // types, so the closing list covers them all.
            var rampage = new Rampage(seed, Math.Min(Rampage.FullLength, taps - made)) { PopupsMet = met };
            (int count, Mishap? fault) = rampage.Run(pictures);
            // Counts at least one tap for each run, so the loop ends even if runs stop before
            // their first.
            made += Math.Max(count, 1);
            if (fault is not null)
            {
                faults++;
                // A fault is printed in full the first time its What turns up; repeats get a short
                // line but still count.
                Console.WriteLine(told.Add(fault.What) ? fault + Environment.NewLine : $"Seed {seed}: an earlier fault again");
            }
        }

        // Only sealed types are expected, which leaves out base classes that other popups derive
        // from.
        IEnumerable<Type> unmet = typeof(PopupBase).Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(PopupBase)))
            .Except(met);
        Console.WriteLine($"Met {met.Count} kinds of popup. Not met: {string.Join(", ", unmet.Select(type => type.Name))}");
        Console.WriteLine($"{made} taps, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}

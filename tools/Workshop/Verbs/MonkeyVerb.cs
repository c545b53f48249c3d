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
        Console.WriteLine($"Starting with seed {seed}");
        for (; made < taps; seed++)
        {
            (int count, Mishap? fault) = new Rampage(seed, Math.Min(Rampage.FullLength, taps - made)).Run(pictures);
            made += Math.Max(count, 1);
            if (fault is not null)
            {
                faults++;
                Console.WriteLine(told.Add(fault.What) ? fault + Environment.NewLine : $"Seed {seed}: an earlier fault again");
            }
        }

        Console.WriteLine($"{made} taps, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}

/*
 * Measures a save in two ways: how long the call to SaveGameData holds up its caller, and how long
 * it takes until SaveManager.Flush has returned. Create defines the command and its options, and
 * Run fills a game with late progress, repeats the save and prints the median and 95th percentile
 * of both.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rivuzav.Workshop;

/// <summary>Measures what asking for a save costs the main thread, late in the game.</summary>
internal static class BenchSaveVerb
{
    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many saves to ask for.", DefaultValueFactory = _ => 500 };
        var folder = new Option<string?>("--dataDir") { Description = "Where to save; a temporary folder if not given." };
        var command = new Command("bench-save", "Times the request for a save with a late-game save.") { rounds, folder };
        command.SetAction(parsed => Run(parsed.GetValue(rounds), parsed.GetValue(folder)));
        return command;
    }

    private static void Run(int rounds, string? folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
        LateGameSave.Fill(game.Saves);
        // One save is made and flushed before the timing starts, so there are files whose size can
        // be added up and the first write stays out of the figures.
        game.Saves.SaveGameData();
        SaveManager.Flush();
        long bytes = new DirectoryInfo(GamePath.gameDataPath).GetFiles().Sum(file => file.Length);
        Console.WriteLine($"Saving {bytes} bytes {rounds} times");

        var costs = new List<double>();
        var writes = new List<double>();
        for (int round = 0; round < rounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Saves.SaveGameData();
            costs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Flushing within the round keeps a pending write from weighing on the next one. The
            // second figure is taken from the same start, so it includes the first.
            SaveManager.Flush();
            writes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Sorted so that an index serves as a percentile: with 500 rounds, entry 250 is the median
        // and entry 475 the 95% mark.
        costs.Sort();
        writes.Sort();
        Console.WriteLine($"Main thread: median {costs[rounds / 2]:0.000} ms, 95% under {costs[rounds * 95 / 100]:0.000} ms");
        Console.WriteLine($"Until written: median {writes[rounds / 2]:0.000} ms, 95% under {writes[rounds * 95 / 100]:0.000} ms");
    }
}

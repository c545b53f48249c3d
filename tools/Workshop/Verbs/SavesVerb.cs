/*
 * Runs a series of kills against saves in a temporary folder and reports the faults found. One
 * SaveKiller, built from the folder and the seed, lives through the whole series and keeps the
 * counts that Run prints. The exit code is 0 only when it has counted no faults.
 */
using System.CommandLine;

namespace Rivuzav.Workshop;

/// <summary>Kills the game at random moments while it saves, and checks that no kill costs more than the save under way.</summary>
internal static class SavesVerb
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments of the kills." };
        var command = new Command("saves", "Kills the game while it saves, and checks each file and what each restart loads.")
        {
            kills,
            seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(kills), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int kills, int seed)
    {
        // Printed first, so that even a run that breaks off shows the seed to repeat it with.
        // Without --seed it is 0.
        Console.WriteLine($"Starting with seed {seed}");
        string folder = Directory.CreateTempSubdirectory("rivuzav-saves-").FullName;
        try
        {
            var killer = new SaveKiller(folder, seed);
            for (int kill = 1; kill <= kills; kill++)
            {
                killer.KillOnce(kill);
            }

            // Must follow the last kill and come before the counts are read.
            killer.CheckLastStart();
            Console.WriteLine(
                $"{killer.EarlyKills} kills came during start-up and {killer.KillsBetween} between the journal and the files.");
            Console.WriteLine($"{kills} kills, {killer.Faults} faults");
            return killer.Faults == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

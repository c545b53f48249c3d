/*
 * Takes a picture of each screen whose name matches and prints the faults found in it. Run goes
 * through the shots one after another, and each Take writes a PNG named after its shot and returns
 * its list of faults. A faulty screen does not stop the rest, but it makes the exit code 1.
 */
using System.CommandLine;

namespace Rivuzav.Workshop;

/// <summary>Takes a picture of every screen, and reports logged errors, missing texts and texts that overflow.</summary>
internal static class ScreensVerb
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { Description = "The language.", DefaultValueFactory = _ => "English" };
        language.AcceptOnlyFromAmong([.. TextTable.Folders]);
        var only = new Option<string>("--only") { Description = "Only the screens whose name holds this text." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => Screen.Width };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Screen.Height };
        var command =
            new Command("screens", "Opens every screen and writes its picture.") { output, language, only, width, height };
        // The language is the folder's position in TextTable.Folders cast to the enum, so the two
        // must keep the same order. The option accepts only listed folders, so IndexOf cannot give
        // -1 here.
        command.SetAction(line => Run(
            line.GetRequiredValue(output),
            (Language)TextTable.Folders.ToList().IndexOf(line.GetRequiredValue(language)),
            line.GetValue(only) ?? "",
            line.GetValue(width),
            line.GetValue(height)));
        return command;
    }

    private static int Run(string folder, Language language, string only, int width, int height)
    {
        List<Shot> shots = [.. Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        int failed = 0;
        foreach (Shot shot in shots)
        {
            List<string> faults = shot.Take(language, Path.Combine(folder, shot.Name + ".png"), width, height);
            faults.ForEach(fault => Console.WriteLine($"{shot.Name}: {fault}"));
            // Counts screens, not faults: one with three faults adds 1.
            failed += faults.Count > 0 ? 1 : 0;
        }

        Console.WriteLine($"{shots.Count} screens, {failed} failed");
        // No matching screen is a failure too, so a misspelt --only cannot pass as success.
        return failed == 0 && shots.Count > 0 ? 0 : 1;
    }
}

/*
 * Draws the chosen sprites of an art sheet, each under its id, into one PNG. Run loads the sheet,
 * preloads the sprites at the asked scale, fills the page, and then prints the sheet's faults
 * together with the troubles logged since. Any of these makes the exit code 1, even when it
 * concerns a sprite that --only left out.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;

namespace Rivuzav.Workshop;

/// <summary>Draws every sprite of a sheet with its name, and reports the sheet's faults.</summary>
internal static class SheetVerb
{
    public static Command Create()
    {
        var name = new Argument<string>("sheet") { Description = "A name such as ui/icons, or the path of an SVG file." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Pixels a layout unit.", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only") { Description = "Only the sprites whose id holds this text." };
        var command = new Command("sheet", "Draws the sprites of an art sheet.") { name, output, scale, only };
        command.SetAction(line =>
            Run(line.GetRequiredValue(name), line.GetRequiredValue(output), line.GetValue(scale), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string name, string output, float scale, string only)
    {
        // The ending is matched by case, so "icons.SVG" is looked up as a sheet's name.
        Sheet sheet = name.EndsWith(".svg", StringComparison.Ordinal) ? Sheet.FromFile(name) : Sheet.Named(name);
        // The sheet's own faults go in first. The log is heard only from here on, after the sheet
        // has been loaded.
        var problems = new ConcurrentQueue<string>(sheet.Faults);
        Log.Trouble += entry => problems.Enqueue(entry.Message);

        List<Sprite> sprites = [.. sheet.Sprites.Where(sprite => IdOf(sprite).Contains(only, StringComparison.Ordinal))];
        Sprites.Preload(sprites, scale).Wait();

        var page = new ContactSheet();
        foreach (Sprite sprite in sprites)
        {
            // The cell takes the image's size in pixels, already at scale, so the image is drawn
            // one to one without resampling.
            page.Add(IdOf(sprite), sprite.ImageAt(scale).Info.Size, canvas =>
                canvas.DrawImage(sprite.ImageAt(scale), 0, 0, SKSamplingOptions.Default));
        }

        page.Save(output);
        // Printed after the page is saved, so troubles met while drawing are included.
        foreach (string problem in problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine($"{sprites.Count} sprites, {problems.Count} problems");
        return problems.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Keeps what follows the last slash: "ui/icons/coin" gives "coin". Without a slash LastIndexOf
    /// gives -1, so the slice starts at 0 and keeps the whole name.
    /// </summary>
    private static string IdOf(Sprite sprite) => sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..];
}

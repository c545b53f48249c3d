namespace Rivuzav.Workshop;

/// <summary>
/// The game on a data folder, saving as fast as it can until it is killed. It tells its launcher what it loaded, each save
/// that it asked for, and each save that it knows to be finished.
/// </summary>
internal static class SaveLoop
{
    public const string Argument = "--save-loop";

    public const string Loaded = "loaded";
    public const string Asked = "asked";
    public const string Finished = "finished";

    public static int RunHere(string folder, int seed)
    {
        var random = new Random(seed);
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder, Seed = seed });
        SaveManager saves = game.Saves;
        int[] marks = SaveMarks.Read(saves);
        Console.WriteLine($"{Loaded} {string.Join(' ', marks)}");
        // Records of different saves are the launcher's to report; the loop carries on above all of them.
        int number = SaveMarks.AreOneSave(marks, out int one) ? one : marks.Max();

        // A late-game save, so that a write takes as long as it would for a player who has come far.
        if (saves.GameData.losedLevels.Count == 0)
        {
            LateGameSave.Fill(saves);
        }

        while (true)
        {
            number++;
            SaveMarks.Mark(saves, number);
            saves.SaveGameData();
            Console.WriteLine($"{Asked} {number}");
            if (random.Next(3) == 0)
            {
                SaveManager.Flush();
                Console.WriteLine($"{Finished} {number}");
            }
        }
    }
}

using System.Diagnostics;

namespace Rivuzav.Workshop;

/// <summary>
/// Starts the save loop on one data folder again and again and kills it each time. After every kill each file must be
/// whole; after every start the game must have loaded the five records of one save, and none older than the last one known
/// to be finished.
/// </summary>
internal sealed class SaveKiller(string folder, int seed)
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly Random random = new(seed);
    private readonly string saveFolder = Path.Combine(folder, "Save");
    private TimeSpan startUp = TimeSpan.FromSeconds(1);
    private int lastFinished;
    private int lastAsked;

    public int Faults { get; private set; }

    public int EarlyKills { get; private set; }

    public int KillsBetween { get; private set; }

    /// <summary>Starts the loop, checks what it loaded, and kills it at a random moment.</summary>
    public void KillOnce(int kill)
    {
        // One kill in four comes while the game starts, which may be mending what the last kill left.
        bool isEarly = random.Next(4) == 0;
        using var loop = new LoopProcess(folder, random.Next());
        if (isEarly)
        {
            Thread.Sleep(random.Next((int)startUp.TotalMilliseconds));
        }
        else
        {
            CheckLoaded(kill, loop);
            Thread.Sleep(random.Next(200));
        }

        bool wasRunning = loop.Kill();
        EarlyKills += isEarly && loop.LoadedMarks == null ? 1 : 0;
        if (!wasRunning)
        {
            Fault(kill, "the game stopped by itself");
        }

        lastFinished = Math.Max(lastFinished, loop.LastFinished);
        lastAsked = Math.Max(lastAsked, loop.LastAsked);
        CheckFiles(kill);
    }

    /// <summary>Starts the game once more, after the last kill.</summary>
    public void CheckLastStart()
    {
        using var loop = new LoopProcess(folder, random.Next());
        CheckLoaded(0, loop);
        loop.Kill();
    }

    private void CheckLoaded(int kill, LoopProcess loop)
    {
        var clock = Stopwatch.StartNew();
        int[]? marks = loop.WaitForLoad(LongestStart);
        startUp = clock.Elapsed;
        if (marks == null)
        {
            Fault(kill, "the game did not start");
        }
        else if (!SaveMarks.AreOneSave(marks, out int number))
        {
            Fault(kill, $"the records loaded are of different saves: {string.Join(' ', marks)}");
        }
        else if (number < lastFinished)
        {
            Fault(kill, $"save {number} was loaded, though save {lastFinished} had finished");
        }
        else if (number > lastAsked + 1)
        {
            Fault(kill, $"save {number} was loaded, though only {lastAsked} had been asked for");
        }

        foreach (string aside in Directory.GetFiles(saveFolder, "*.unreadable*"))
        {
            Fault(kill, $"{Path.GetFileName(aside)} was set aside");
            File.Delete(aside);
        }
    }

    private void CheckFiles(int kill)
    {
        if (!Directory.Exists(saveFolder))
        {
            return;
        }

        long journal = 0;
        string journalPath = Path.Combine(saveFolder, "journal");
        if (File.Exists(journalPath))
        {
            try
            {
                journal = SaveJournal.FromBytes(File.ReadAllBytes(journalPath)).Serial;
            }
            catch (InvalidDataException damage)
            {
                Fault(kill, $"the journal is not whole: {damage.Message}");
            }
        }

        bool isBehind = false;
        foreach (string path in Directory.GetFiles(saveFolder, "*.save"))
        {
            if (SaveSeal.Open(File.ReadAllBytes(path), out _, out long serial) != SaveSeal.State.Whole)
            {
                Fault(kill, $"{Path.GetFileName(path)} is not whole");
            }

            isBehind |= serial < journal;
        }

        KillsBetween += isBehind ? 1 : 0;
    }

    private void Fault(int kill, string what)
    {
        Faults++;
        Console.WriteLine(kill == 0 ? $"After the last kill: {what}" : $"Kill {kill}: {what}");
    }
}

namespace Rivuzav.Core;

/// <summary>Starts and stops the whole game, the same way on every host.</summary>
public static class Boot
{
    private const string EntryScene = "Entry";

    /// <summary>
    /// Starts, on other threads, what <see cref="Start"/> will need and can have ahead: a host calls it before it opens its
    /// window, so that it is done meanwhile.
    /// </summary>
    public static void Prepare() => Task.Run(() =>
    {
        Layouts.ScanAhead(typeof(Boot).Assembly);
        Bundle.AddTableReaders(GameTables.Default);
        _ = Bundle.ReadTablesAhead(GlobalValues.StartTables);
    });

    /// <summary>Call after <see cref="Outside.Start"/>. The game comes up in the first frame.</summary>
    public static void Start(TimeProvider time, int seed, bool headless)
    {
        Bundle.AddTableReaders(GameTables.Default);
        App.Start(Outside.DataPath, time, seed, headless);
        Layouts.Publish(typeof(Boot).Assembly);
        Scenes.Load(EntryScene);
    }

    /// <summary>Quits as closing the window does, and returns once the last save is on the disk.</summary>
    public static void Stop()
    {
        App.Stop();
        Halt();
    }

    /// <summary>Ends the game without telling it, as a crash would, though saves already asked for are written.</summary>
    public static void Halt()
    {
        SaveManager.Flush();
        GameStatics.Reset();
        Outside.Stop();
    }

    [Layout(Scenes.BundleName, EntryScene)]
    private static GameEntry Entry() => Kit.Screen<GameEntry>();
}

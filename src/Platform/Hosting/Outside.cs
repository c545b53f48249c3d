namespace Rivuzav.Platform;

/// <summary>
/// The one door to the device and the outside services. A host calls <see cref="Start"/>, which puts a local stand-in behind
/// each property; a test or a real client library may then take any of their places. Services may answer on any thread.
/// </summary>
public static class Outside
{
    private static DataFolder? folder;
    private static Worker? worker;
    private static LocalReports? reports;
    private static Lazy<HttpClient> http = new(HttpCall.NewClient);

    public static Settings Settings { get; private set; } = new();

    public static string DataPath => folder?.FullPath ?? throw new InvalidOperationException("Call Outside.Start first.");

    /// <summary>
    /// True on a headless host: files and requests are waited for instead of running beside the frames, so that a run does
    /// not depend on the machine's speed, and no browser is opened.
    /// </summary>
    public static bool Lockstep { get; set; }

    public static IDevice Device { get; set; } = null!;

    /// <summary>The client for requests to anywhere but the team server in this process. Made when first asked for.</summary>
    public static HttpClient Http
    {
        get => http.Value;
        set => http = new Lazy<HttpClient>(value);
    }

    public static TeamServerLink TeamServer { get; private set; } = null!;

    public static IAdService Ads { get; set; } = null!;

    public static IStore Store { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IGameAnalytics GameAnalytics { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static ICampaignTracker Campaigns { get; set; } = null!;

    public static ICrashReporter Crashes { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;

    public static ISocialLogin Social { get; set; } = null!;

    public static ICloud Cloud { get; set; } = null!;

    public static IRemoteValues RemoteValues { get; set; } = null!;

    /// <summary>What the local ad service and store show themselves with; the game supplies it.</summary>
    public static IStandInScreens? Screens { get; set; }

    /// <summary>Takes the data folder (<c>--dataDir</c>, or the conventional one), reads the settings, starts the rest.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public static void Start(IReadOnlyList<string> args, bool lockstep = false)
    {
        Stop();
        folder = new DataFolder(new Settings(args).GetText("dataDir", DataFolder.Conventional));
        Settings = Settings.Load(folder.FullPath, args);
        Lockstep = lockstep;
        worker = new Worker();

        var journal = new Journal(folder.Combine("reports.jsonl"), worker);
        string cloudFolder = Settings.GetText("cloudDir") is { Length: > 0 } named ? named : folder.Combine("Cloud");
        reports = new LocalReports(journal);
        Device = new LocalDevice(folder, Settings, journal, worker);
        http = new Lazy<HttpClient>(HttpCall.NewClient);
        TeamServer = new TeamServerLink(Settings.GetAddress("teamServer"), folder.Combine(TeamServerLink.DatabaseName));
        Ads = new LocalAds(Settings, journal);
        Store = new LocalStore(folder.Combine("vip-end"), journal, worker);
        Analytics = reports;
        GameAnalytics = new LocalGameAnalytics(journal, Path.Combine(cloudFolder, "levelTargets"), worker);
        Attribution = reports;
        Campaigns = reports;
        Crashes = reports;
        Notifications = reports;
        Social = new LocalProfile(folder.Combine("logged-in"), Settings, worker);
        Cloud = new LocalCloud(cloudFolder, worker);
        RemoteValues = new LocalRemoteValues(Path.Combine(cloudFolder, "remote.json"), worker);
    }

    /// <summary>Finishes pending writes and lets go of the data folder. Call it after the game's last save.</summary>
    public static void Stop()
    {
        if (folder == null)
        {
            return;
        }

        reports?.Dispose();
        worker?.Finish();
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }

        TeamServer.Dispose();
        folder.Dispose();
        folder = null;
        Screens = null;
        Settings = new Settings();
    }
}

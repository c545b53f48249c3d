/*
 * Checks what lies between the game and its machine: settings, the data folder, web addresses,
 * reports and requests. Most tests start Outside or load Settings on a temporary folder and then
 * look at results, files or the messages gathered in warnings. Outside and Log are shared by the
 * whole process, so Dispose has to undo what a test started there.
 */
using System.Net;
using System.Runtime.Versioning;

namespace Rivuzav.Game.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    public PlatformTests() => Log.Trouble += OnTrouble;

    public void Dispose()
    {
        // Log.Trouble is static and would otherwise keep this instance and go on filling its list
        // during later tests.
        Log.Trouble -= OnTrouble;
        // Stop comes before the folder is deleted, because it finishes queued file work that
        // writes into that folder.
        Outside.Stop();
        folder.Dispose();
    }

    [Fact]
    public void TheCommandLineOverridesTheFileAndABadValueWarnsOnce()
    {
        folder.Write("settings.json", """{ "port": 1, "fill": 0.5, "ids": ["a", "b"], "site": "file:///secret", "depth": 99 }""");

        // Covers the forms an option may take: a value after a space, a flag followed by another
        // option, a negative number that is not mistaken for an option, and a value that itself
        // holds an equals sign.
        var settings = Settings.Load(folder.Root, "--port", "2", "--adConsent", "--offset", "-3", "--name=a=b");

        Assert.Equal((2, true, -3), (settings.GetInt("port", 0), settings.GetFlag("adConsent"), settings.GetInt("offset", 0)));
        Assert.Equal(("a=b", 0.5f), (settings.GetText("name"), settings.GetNumber("fill", 0, 0, 1)));
        Assert.Equal(["a", "b"], settings.GetList("ids"));
        Assert.Empty(warnings);
        // 99 lies outside 1 to 9, so both reads give the default 4, but together they add one
        // warning; the refused site adds the second.
        Assert.Equal((4, 4), (settings.GetInt("depth", 4, 1, 9), settings.GetInt("depth", 4, 1, 9)));
        Assert.Null(settings.GetAddress("site"));
        Assert.Equal(2, warnings.Count);
        // A warning must not repeat the refused value, which may be private.
        Assert.DoesNotContain(warnings, warning => warning.Contains("secret"));
    }

    [Theory]
    [InlineData("--dataDir")]
    [InlineData("--dataDir", "--locale", "ja")]
    [InlineData("--profile", "ann", "--dataDir", "--adConsent")]
    public void ASettingThatTakesAValueButIsGivenNoneStopsTheStartAndIsNamed(params string[] args)
    {
        string message = Assert.Throws<SettingException>(() => Outside.Start(args)).Message;

        Assert.Contains("--dataDir", message);
        // A bare option reads as true, as adConsent shows, so a folder of that name would mean
        // that the missing value had been used as a path.
        Assert.False(Directory.Exists("true"));
    }

    /// <summary>
    /// An empty file, valid JSON that is not an object, and an object that is cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "port": 1""")]
    public void ADamagedSettingsFileGivesDefaultsAndAWarning(string text)
    {
        folder.Write("settings.json", text);

        Assert.Equal(7, Settings.Load(folder.Root).GetInt("port", 7));
        Assert.Single(warnings);
    }

    [Fact]
    public void ADataFolderServesOneGameAtATimeAndKeepsItsDeviceId()
    {
        Outside.Start(["--dataDir", folder.Root]);
        string id = Outside.Device.Id;
        // The first game still holds the folder here, so a second claim on it must fail; after
        // Stop the same folder can be opened again.
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(folder.Root)).Message);

        Outside.Stop();
        Outside.Start(["--dataDir", folder.Root, "--locale", "zh-Hant-TW"]);

        // The region is read from the end of the locale, past the script part Hant.
        Assert.Equal((id, "TW"), (Outside.Device.Id, Outside.Device.Region));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AReadOnlyDataFolderSaysSoThoughALockWasLeftBehind()
    {
        folder.Write("running.lock", "");
        // The block ends before the last line, so that line runs on a writable folder and shows
        // that a leftover lock file alone does not keep a game out.
        using (ReadOnly(folder.Root))
        {
            string message = Assert.Throws<DataFolderException>(() => new DataFolder(folder.Root)).Message;
            Assert.Contains("cannot be written", message);
        }

        new DataFolder(folder.Root).Dispose();
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        Outside.Start(["--dataDir", folder.Root, "--website", "https://maker.test/games"], lockstep: true);

        string?[] refused = [null, "", "/bin/sh", "file:///etc/passwd", WebPages.Store];
        Assert.All(refused, text => Assert.False(Outside.Device.OpenAddress(text)));
        // The page replaces the last part of the website's path: games gives way to private.htm.
        Assert.Equal("https://maker.test/private.htm", WebPages.Privacy);
        Assert.True(Outside.Device.OpenAddress(WebPages.Privacy));
    }

    [Fact]
    public void ReportsStayWithinTwoBoundedFiles()
    {
        const int size = 50_000;
        Outside.Start(["--dataDir", folder.Root]);
        for (int i = 0; i < 100; i++)
        {
            Outside.Analytics.LogEvent($"event{i}", [("filler", new string('x', size))]);
        }

        Outside.Stop();

        string[] files = Directory.GetFiles(folder.Root, "reports*");
        Assert.Equal(2, files.Length);
        // Events of 50,000 characters come to about 5 MB in all, so old ones must be dropped. The
        // margin of two events allows a file to pass MaxBytes by what is written around the moment
        // of changing files.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Journal.MaxBytes + 2 * size));
        Assert.Contains("event99", File.ReadLines(folder["reports.jsonl"]).Last());
    }

    [Fact]
    public void FileWorkDoesNotHoldUpItsCaller()
    {
        Outside.Start(["--dataDir", folder.Root]);
        using var slowDisk = new ManualResetEventSlim();
        // The callback blocks the file work that is queued behind it. The limit of four seconds
        // lets the test end even if the event is never set.
        Outside.Cloud.Read("users/a", _ => slowDisk.Wait(TimeSpan.FromSeconds(4)));

        Outside.Analytics.LogEvent("event", []);
        Outside.Cloud.Write("users/a/gameData", "{}");
        // A function rather than a value, so that each call looks at the disk anew.
        bool[] Written() => [File.Exists(folder["reports.jsonl"]), File.Exists(folder["Cloud/users/a/gameData.json"])];

        Assert.Equal([false, false], Written());
        slowDisk.Set();
        // Stop returns only when the queued work is done, which is why both files must exist right
        // after it.
        Outside.Stop();
        Assert.Equal([true, true], Written());
    }

    [Fact]
    public void ARequestThatIsNeverAnsweredTimesOut()
    {
        using var game = new HeadlessGame(new() { BeforeStart = new FakeWeb(HttpStatusCode.OK, null).Install });
        using var call = HttpCall.Get(new Uri("http://silent.test"));
        // The fake web waits until it is cancelled, so only this timeout can end the call; no
        // answer came, hence status 0.
        call.Timeout = TimeSpan.FromMilliseconds(20);

        Routine waiting = MonoMgr.Instance.StartRoutine(call.Send());
        game.Until(() => waiting.IsDone);

        Assert.Equal((0, "The request timed out."), (call.Status, call.Error));
    }

    [Fact]
    public void WithDefaultSettingsNothingLeavesTheMachine()
    {
        var web = new FakeWeb(HttpStatusCode.OK, "{}");
        using var game = new HeadlessGame(new() { BeforeStart = web.Install });

        // Covers a start up to a usable start button, a minute away and a restart.
        game.Until(() => game.WaitFor<StartPanel>().canClickStartButton);
        game.LookAway(TimeSpan.FromMinutes(1));
        game.Restart();

        Assert.Empty(web.Requests);
    }

    private void OnTrouble(LogEntry entry) => warnings.Add(entry.Message);

    /// <summary>Makes a folder read-only until disposed: by a read-only mount for the superuser, whom modes do not stop.</summary>
    [SupportedOSPlatform("linux")]
    private static IDisposable ReadOnly(string path)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            const UnixFileMode writable = UnixFileMode.UserWrite;
            // Includes the entries directly inside, since a lock file that stayed writable could
            // still be opened in a read-only folder.
            string[] entries = [path, .. Directory.GetFileSystemEntries(path)];
            Array.ForEach(entries, entry => File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) & ~writable));
            return new Undo(() => Array.ForEach(entries, entry => File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | writable)));
        }

        // Binding the folder onto itself makes it a mount of its own, so that the next command
        // turns only this folder read-only and not the file system around it.
        Run("mount", "--bind", path, path);
        Run("mount", "-o", "remount,ro,bind", path);
        return new Undo(() => Run("umount", path));
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        // A failed mount would leave the folder writable and the test without meaning, so it fails
        // here.
        Assert.Equal(0, process.ExitCode);
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}

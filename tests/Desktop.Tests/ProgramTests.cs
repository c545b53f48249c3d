/*
 * Starts the built program as a child process under conditions that must stop it early, then
 * checks for exit code 1 and a fitting complaint on standard error. Each test has a temporary
 * folder of its own, which Dispose deletes.
 */
namespace Rivuzav.Desktop.Tests;

/// <summary>The program as a player could find it, installed wrongly.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string Program = "Rivuzav.Desktop";

    private readonly string folder = Directory.CreateTempSubdirectory("rivuzav-").FullName;

    /// <summary>
    /// Recursive deletion removes symbolic links themselves and not what they point to, so the
    /// linked build output survives.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_its_content_folder_it_says_so_and_stops()
    {
        // The program's own files are copied, so that no content folder lies above them; the rest of its folder is linked.
        string copy = Directory.CreateDirectory(Path.Combine(folder, "game")).FullName;
        string[] own = [$"{Program}.dll", $"{Program}.runtimeconfig.json", $"{Program}.deps.json"];
        foreach (string entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            string name = Path.GetFileName(entry);
            string target = Path.Combine(copy, name);
            if (own.Contains(name))
            {
                File.Copy(entry, target);
            }
            else if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(target, entry);
            }
            else
            {
                File.CreateSymbolicLink(target, entry);
            }
        }

        var start = new ProcessStartInfo("dotnet", [Path.Combine(copy, $"{Program}.dll"), "--dataDir", Path.Combine(folder, "data")])
        {
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = "none";
        using Process process = Process.Start(start)!;
        // Read before the wait, because a child that fills the pipe would block on writing and
        // never exit.
        string complaint = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)));

        Assert.Equal(1, process.ExitCode);
        // The path must be the one beside the copied program, which shows that it looked there and
        // not in the build output.
        Assert.Contains($"there is no folder {Path.Combine(copy, "content")}", complaint);
    }

    [Fact]
    public void A_setting_without_its_value_is_named_and_nothing_starts()
    {
        // "--dataDir" is followed directly by another option, so it has no value.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{Program}.dll"), "--dataDir", "--gl", "false"])
        {
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        start.Environment["DISPLAY"] = "none";
        using Process process = Process.Start(start)!;
        string complaint = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)));

        Assert.Equal((1, true), (process.ExitCode, complaint.Contains("--dataDir")));
        // The child's working directory is this empty folder, so a data folder made under a
        // relative name such as "--gl" would show up here.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }
}

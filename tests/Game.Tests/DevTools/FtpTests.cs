/*
 * Runs the FTP scene against a Python server started for each test case, which serves a temporary
 * folder. The constructor launches the server; the test may put a version file in the folder,
 * reads the port from the server's output, and starts the game with matching login arguments. The
 * console's messages and the game's data folder then show the outcome. The machine needs Python 3
 * with pyftpdlib.
 */
using System.Diagnostics;

namespace Rivuzav.Game.Tests;

/// <summary>The FTP scene against a real server on loopback.</summary>
public sealed class FtpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which the script prints. The flush matters
    /// because piped output is buffered, and the test would otherwise wait for the line forever.
    /// </summary>
    private const string Serve = """
        import logging, sys
        from pyftpdlib import authorizers, handlers, servers
        logging.basicConfig(level=logging.CRITICAL)
        handlers.FTPHandler.auth_failed_timeout = 0
        handlers.FTPHandler.authorizer = authorizers.DummyAuthorizer()
        handlers.FTPHandler.authorizer.add_user("ann", "paprika", sys.argv[1])
        server = servers.FTPServer(("127.0.0.1", 0), handlers.FTPHandler)
        print(server.address[1], flush=True)
        server.serve_forever()
        """;

    private readonly string root = Directory.CreateTempSubdirectory("rivuzav-ftp-").FullName;
    private readonly Process server;

    public FtpTests() =>
        server = Process.Start(new ProcessStartInfo("/usr/bin/python3", ["-c", Serve, root]) { RedirectStandardOutput = true })!;

    public void Dispose()
    {
        // The server has to be stopped first, as it serves the folder deleted below.
        server.Kill();
        server.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData("paprika", true, "FileName: patch.zip | MD5: 0f3a")]
    [InlineData("paprika", false, "无法下载")]
    [InlineData("cayenne", true, "无法下载")]
    public void TheVersionFileIsFetchedOrTheFailureToldWithoutThePassword(string password, bool isThere, string told)
    {
        if (isThere)
        {
            AtomicFile.Write(Path.Combine(root, "HotFixRes/Version/version.txt"), "patch.zip,0f3a\n"u8.ToArray());
        }

        // ReadLine blocks until the server has bound its port, so the game can't start too early.
        string[] login = ["--ftpHost", "127.0.0.1", "--ftpPort", server.StandardOutput.ReadLine()!, "--ftpUser", "ann"];
        using var game =
            new HeadlessGame(DebugMode.OnTestDevice(["--scene", DevScenes.FtpTest, "--ftpPassword", password, .. login]));
        game.WaitForScene(DevScenes.FtpTest);
        game.Step(2);

        List<string> log = InfoText.Instance!.CopyMessages().ConvertAll(item => item.Message);
        Assert.Contains(log, line => line.StartsWith(told));
        Assert.DoesNotContain(log, line => line.Contains(password));
        // A version file may appear in the data folder only when the download was reported as
        // successful.
        Assert.Equal(told.StartsWith("FileName"), File.Exists(Path.Combine(game.DataFolder, "version.txt")));
    }
}

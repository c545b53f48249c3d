/*
 * Fetches one file at a time over FTP and reports the outcome as a bool, with the progress in a
 * public field. Download builds an address from the settings and opens a stream on one connection,
 * while GetFileSize asks for the length on a second one. Receive copies the stream to disk and
 * uses that length both for the percentage and to detect a transfer that was cut short. Once the
 * transfer has begun, a failure ends in Download's catch, which logs it without the login, removes
 * the partial file and returns false.
 */
using FluentFTP;

namespace Rivuzav.DevTools;

/// <summary>Downloads from the developers' FTP server, which the settings name. Every call blocks until it is done.</summary>
public sealed class FTPManager : SingletonBase<FTPManager>
{
    private const int UsualPort = 21;
    private const int ChunkBytes = 2048;
    private const int Whole = 100;

    /// <summary>The percentage of the current or last download.</summary>
    public float downloadProgress;

    private readonly string host = Outside.Settings.GetText("ftpHost");
    private readonly int port = Outside.Settings.GetInt("ftpPort", UsualPort, 1, ushort.MaxValue);
    private readonly string user = Outside.Settings.GetText("ftpUser", "anonymous");
    private readonly string password = Outside.Settings.GetText("ftpPassword");

    public bool Download(string remotePath, string localFolder, string fileName)
    {
        // Only the last segment of fileName is kept, so "a\b.txt" becomes b.txt directly inside
        // localFolder. This runs before the try, so a bad argument throws to the caller instead of
        // giving false.
        string localFile = Path.Combine(localFolder.Replace(@"我的电脑\", ""), Path.GetFileName(fileName.Replace('\\', '/')));
        DebugMgr.Log(localFile);
        // An older copy goes first, so that it is not taken for the new file when the download
        // fails.
        Discard(localFile);
        try
        {
            // Thrown inside the try, so a missing host is logged and returned as false like any
            // other failure.
            if (host.Length == 0)
            {
                throw new InvalidOperationException("The setting \"ftpHost\" names no server.");
            }

            Uri address = new UriBuilder(Uri.UriSchemeFtp, host, port, remotePath.Replace('\\', '/')).Uri;
            DebugMgr.Log(address);
            using FtpClient client = Connect(address);
            using Stream source = client.OpenRead(PathOf(address), FtpDataType.Binary, 0, checkIfFileExists: false);
            Receive(source, localFile, GetFileSize(address));
            return true;
        }
        catch (Exception failure)
        {
            DebugMgr.Log("无法下载" + WithoutLogin(failure.Message));
            Discard(localFile);
            return false;
        }
    }

    /// <summary>The size in bytes, or 0 when it cannot be had.</summary>
    public long GetFileSize(Uri address)
    {
        try
        {
            using FtpClient client = Connect(address);
            return Math.Max(0, client.GetFileSize(PathOf(address)));
        }
        catch (Exception failure)
        {
            Log.Warning(WithoutLogin(failure.Message));
            return 0;
        }
    }

    /// <summary>
    /// Undoes the escaping of the Uri and drops the leading slash: "/a%20b/c.txt" becomes "a
    /// b/c.txt".
    /// </summary>
    private static string PathOf(Uri address) => Uri.UnescapeDataString(address.AbsolutePath).TrimStart('/');

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Writing the file will fail as well, and say why.
        }
    }

    /// <summary>
    /// The caller owns the connected client and must dispose of it. When connecting fails nobody
    /// receives it, so it is disposed of here.
    /// </summary>
    private FtpClient Connect(Uri address)
    {
        var client = new FtpClient(address.Host, user, password, address.Port);
        try
        {
            client.Connect();
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    private void Receive(Stream source, string localFile, long size)
    {
        downloadProgress = 0;
        byte[] chunk = new byte[ChunkBytes];
        using FileStream target = File.Create(localFile);
        // ReadAtLeast fills the whole chunk unless the stream ends, so only the last one can be
        // shorter, and 0 ends the loop.
        while (source.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) is > 0 and int count)
        {
            target.Write(chunk, 0, count);
            // Integer division rounds down: of 5000 bytes, 2048 give 40, 4096 give 81 and 5000
            // give 100. An unknown size, 0, stays at 0 percent, and a file longer than announced
            // stops updating at 100.
            long percent = size == 0 ? 0 : target.Position * Whole / size;
            if (percent <= Whole)
            {
                downloadProgress = percent;
                DebugMgr.Log("转换百分比：" + percent);
            }
        }

        // Never true for size 0, so a transfer of unknown length counts as complete when the
        // stream ends.
        if (target.Position < size)
        {
            throw new IOException($"The transfer ended after {target.Position} of {size} bytes.");
        }
    }

    /// <summary>Some servers repeat the login in their refusals.</summary>
    private string WithoutLogin(string message) =>
        new[] { password, user }.Where(secret => secret.Length > 0)
            .Aggregate(message, (text, secret) => text.Replace(secret, "***"));
}

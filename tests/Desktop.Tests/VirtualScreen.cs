using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Rivuzav.Desktop.Tests;

/// <summary>
/// An X server of the test's own, with no window manager, whose pixels can be read and whose mouse can be moved.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rivuzav-screen-").FullName;
    private readonly Process server;
    private readonly SKSizeI size;

    public VirtualScreen(int width, int height, bool hasGl = true)
    {
        size = new SKSizeI(width, height);
        string arguments =
            $"-displayfd 1 -noreset -screen 0 {width}x{height}x24 -fbdir {folder} {(hasGl ? "" : "-extension GLX")}";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using Process tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public SKBitmap Capture()
    {
        // The file is an X window dump: its header's length, a colour table of twelve bytes an entry, then the pixels.
        const int ColourCountOffset = 76;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + (12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountOffset)));
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(start, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        nint display = XOpenDisplay(Display);
        nint[] message = new nint[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked to end, unlike killed, the server takes its socket with it.
        const int Terminate = 15;
        _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}

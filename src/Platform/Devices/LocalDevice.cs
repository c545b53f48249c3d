using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Rivuzav.Platform;

/// <summary>A desktop computer. Its id is a random one kept in the data folder, so it says nothing about the hardware.</summary>
internal sealed class LocalDevice(DataFolder folder, Settings settings, Journal journal, Worker worker) : IDevice
{
    public string Id { get; } = ReadOrMakeId(folder.Combine("device-id"));

    public string Locale => settings.GetText("locale", Outside.Lockstep ? "en-US" : SystemLocale);

    public string Region => Locale.Split('-') is [_, .., { Length: 2 } region] ? region.ToUpperInvariant() : "";

    public GraphicsInfo Graphics { get; set; } = new("Processor", "Software");

    private static string SystemLocale => CultureInfo.InstalledUICulture.Name is { Length: > 0 } name ? name : "en";

    public HardwareInfo ReadHardware() => HardwareInfo.Read();

    public void Vibrate(long milliseconds) => journal.Write("device", "vibrate", new { milliseconds });

    public bool OpenAddress(string? address)
    {
        if (WebAddress.Parse(address) is not { } page)
        {
            return false;
        }

        journal.Write("device", "open", new { address = page.GetLeftPart(UriPartial.Path) });
        if (!Outside.Lockstep)
        {
            worker.Run(() => StartBrowser(page));
        }

        return true;
    }

    private static void StartBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be opened: {failure.Message}");
        }
    }

    private static string ReadOrMakeId(string path)
    {
        if (!Guid.TryParse(LocalFiles.Read(path), out Guid id))
        {
            id = Guid.NewGuid();
            LocalFiles.Write(path, id.ToString("N"));
        }

        return id.ToString("N");
    }
}

namespace Rivuzav.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same from run to run.</summary>
    string Id { get; }

    /// <summary>The user's language, with the region when one is known: "de-DE", "zh-TW", "en".</summary>
    string Locale { get; }

    /// <summary>The two-letter region, or empty text.</summary>
    string Region { get; }

    /// <summary>Set by the host that draws.</summary>
    GraphicsInfo Graphics { get; set; }

    HardwareInfo ReadHardware();

    void Vibrate(long milliseconds);

    /// <summary>Opens an http or https address in the browser. For anything else it does nothing and answers false.</summary>
    bool OpenAddress(string? address);
}

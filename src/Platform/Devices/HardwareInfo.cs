/*
 * Takes a snapshot of the machine from the runtime and from Linux's /proc and /sys files. Read
 * puts a fallback in place of each file value that is absent, with Field and Number returning null
 * to ask for it.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Rivuzav.Platform;

/// <summary>The machine as it is now. <paramref name="BatteryLevel"/> runs from 0 to 1, and is -1 without a battery.</summary>
public sealed record HardwareInfo(
    string Name,
    string Model,
    string Processor,
    int ProcessorCount,
    int ProcessorMhz,
    int MemoryMb,
    string OperatingSystem,
    string BatteryStatus,
    float BatteryLevel)
{
    private const string Unknown = "Unknown";
    private const string Battery = "/sys/class/power_supply/BAT0/";

    internal static HardwareInfo Read()
    {
        string[] processor = LocalFiles.Read("/proc/cpuinfo")?.Split('\n') ?? [];
        // Shifting by 20 turns bytes into mebibytes: 8589934592 becomes 8192. A battery capacity
        // of 87 becomes 0.87, while a null stays null through the division and ends as -1.
        return new HardwareInfo(
            Environment.MachineName,
            LocalFiles.Read("/sys/class/dmi/id/product_name")?.Trim() ?? Unknown,
            Field(processor, "model name") ?? RuntimeInformation.ProcessArchitecture.ToString(),
            Environment.ProcessorCount,
            (int)(Number(Field(processor, "cpu MHz")) ?? 0),
            (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            RuntimeInformation.OSDescription,
            LocalFiles.Read(Battery + "status")?.Trim() ?? Unknown,
            Number(LocalFiles.Read(Battery + "capacity")) / 100 ?? -1);
    }

    /// <summary>
    /// Takes the first matching line, so the first processor listed speaks for all, and splits it
    /// at the first colon only, which keeps later colons in the value.
    /// </summary>
    private static string? Field(string[] lines, string name) =>
        lines.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim();

    /// <summary>
    /// The invariant culture reads the point in "2400.5" as a decimal point whatever the system's
    /// language.
    /// </summary>
    private static float? Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float n) ? n : null;
}

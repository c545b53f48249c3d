/*
 * Turns messages, the frame rate and device facts into the marked-up text that the labels show.
 * Log text goes through Literal, which shortens and escapes it, before the code puts its own tags
 * around it. Heading starts both the row title and the detail text, so they agree on caption and
 * time. The captions also label the tabs and filters that the layout builds.
 */
using System.Globalization;

namespace Rivuzav.DevTools;

// What the console says.
public sealed partial class InfoText
{
    private const float PoorRate = 15;
    private const float FairRate = 30;
    private const float TraceScale = 0.8f;
    /// <summary>
    /// A float, so that dividing whole megabytes keeps the fraction: 6144 gives 6.0 and 7680 gives
    /// 7.5.
    /// </summary>
    private const float MegabytesPerGigabyte = 1024;

    /// <summary>A row shows no more than this of a message's first line, and the detail view of a message or trace.</summary>
    private const int LongestTitle = 120;
    private const int LongestDetail = 4000;

    /// <summary>
    /// In the order of the pages in DrawWindow, which picks captions by index.
    /// </summary>
    private static readonly string[] selections = ["Log输出信息", "系统信息", "Profiler信息"];

    /// <summary>
    /// Used for the filter toggles and, by Heading, to find a level's caption. The null type stands
    /// for no filter and can't match a message's level.
    /// </summary>
    private static readonly (string Caption, LogLevel? Type)[] consoleSelections =
    [
        ("显示全部", null),
        ("Log", LogLevel.Info),
        ("警告", LogLevel.Warning),
        ("错误", LogLevel.Error),
        ("异常", LogLevel.Exception),
        ("Assert", LogLevel.Assert),
    ];

    /// <summary>
    /// Reads the hardware afresh on each call. The invariant culture keeps a point as the decimal
    /// sign, so 3200 MHz reads 3.2GHz on any device.
    /// </summary>
    public static string GetSystemInfo()
    {
        HardwareInfo device = Outside.Device.ReadHardware();
        GraphicsInfo graphics = Outside.Device.Graphics;
        return string.Create(CultureInfo.InvariantCulture, $"""
            设备名称：{device.Name}
            设备型号：{device.Model}
            设备唯一标识符：{Outside.Device.Id}
            CPU：{device.Processor}
            CPU核心数：{device.ProcessorCount}
            CPU频率：{device.ProcessorMhz / 1000f:0.##}GHz
            GPU：{graphics.DeviceName}
            GPU型号：{graphics.Api}
            内存：{device.MemoryMb / MegabytesPerGigabyte:F1}GB
            显存：{graphics.MemoryMb / MegabytesPerGigabyte:F1}GB
            操作系统：{device.OperatingSystem}
            电池状态：{device.BatteryStatus}
            电量：{device.BatteryLevel}

            """);
    }

    private static string GetRateText(float rate)
    {
        // Both limits belong to the worse side: 15 is still red, 30 is still yellow, and anything
        // above is green. Before the first measurement the rate is 0 and so red.
        string colour = rate <= PoorRate ? "ff0000ff" : rate <= FairRate ? "ffeb04ff" : "00ff00ff";
        return string.Create(CultureInfo.InvariantCulture, $"<color=#{colour}><b>FPS: {rate:F2}</b></color>");
    }

    private static string GetConsoleTitle(MessageItem item)
    {
        // Errors, exceptions, asserts and any other level share red.
        string colour = item.Type switch
        {
            LogLevel.Info => "white",
            LogLevel.Warning => "yellow",
            _ => "red",
        };
        // Split into at most two pieces, since just the first line is used. A message without a
        // line break comes back whole.
        return $"<color={colour}>{Heading(item)}{Literal(item.Message.Split('\n', 2)[0], LongestTitle)}</color>";
    }

    /// <summary>
    /// A level missing from consoleSelections finds the default entry, whose null caption prints as
    /// empty brackets.
    /// </summary>
    private static string Heading(MessageItem item) =>
        $"[{Array.Find(consoleSelections, filter => filter.Type == item.Type).Caption}] {item.Time:G}  ";

    /// <summary>
    /// Cuts first and escapes after, so the cut can't fall inside an escape sequence. A text of 121
    /// characters with a limit of 120 becomes 120 characters and an ellipsis; one of exactly 120
    /// stays whole.
    /// </summary>
    private static string Literal(string text, int longest) => Label.Escape(text.Length > longest ? text[..longest] + "…" : text);

    /// <summary>
    /// The trace is set smaller than the message: at a font size of 20 it gets 16. The size is
    /// written into the text, so a new font size needs the text built again.
    /// </summary>
    private string GetTotalConsole(MessageItem item) =>
        $"{Heading(item)}{Literal(item.Message, LongestDetail)}\n\n"
        + $"<size={(int)(TraceScale * FontSize)}>{Literal(item.Trace, LongestDetail)}</size>";
}

using System.Text.RegularExpressions;

namespace Rivuzav.Core;

public static partial class Util
{
    /// <summary>A duration in its two largest units: "2d 5h", "1h 30m" or "04:59".</summary>
    public static string GetTimeFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return span.Days > 0 ? $"{Words.Days(span.Days)} {Words.Hours(span.Hours)}"
            : span.Hours > 0 ? $"{Words.Hours(span.Hours)} {Words.Minutes(span.Minutes)}"
            : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>True when a name holds anything but Latin letters, digits, white space and colons.</summary>
    public static bool HasSpecialCharacter(string text) => SpecialCharacter().IsMatch(text);

    [GeneratedRegex(@"[^a-zA-Z\d\s:]")]
    private static partial Regex SpecialCharacter();
}

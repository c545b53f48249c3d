namespace Rivuzav.Core;

/// <summary>The short way to a text in the player's language.</summary>
public static class Words
{
    public static string Of(string key) => LanguageMgr.Instance.GetStringByKey(key);

    public static string Of(string key, params ReadOnlySpan<object?> values) => LanguageMgr.Instance.Format(key, values);

    /// <summary>"3 days" or "1 day": a counted text in the form its count takes.</summary>
    public static string Count(string key, long count) => LanguageMgr.Instance.FormatCount(key, count);

    /// <summary>"Level 12-3", from a level number and a part that both count from 0.</summary>
    public static string Level(int level, int part) => $"{Of("level")} {level + 1}-{part + 1}";

    public static string Days(long count) => Of("{0}d", count);

    public static string Hours(long count) => Of("{0}h", count);

    public static string Minutes(long count) => Of("{0}m", count);

    public static string Seconds(long count) => Of("{0}s", count);

    /// <summary>"27:05:09", with as many hours as there are, and never below zero.</summary>
    public static string Clock(TimeSpan left) =>
        left <= TimeSpan.Zero ? "00:00:00" : $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}

using System.Globalization;

namespace Rivuzav.Home;

/// <summary>The arithmetic of the season pass, whose days are days of the year by the network's date.</summary>
public static class SeasonCalendar
{
    /// <summary>The days from a season's first day to its last.</summary>
    public const int Span = 30;

    public const int TopLevel = 35;

    /// <summary>The local day of the year of an HTTP date, if it is one.</summary>
    public static int? DayOf(string? httpDate) =>
        DateTimeOffset.TryParseExact(httpDate, "r", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? TimeZoneInfo.ConvertTime(date, Clock.Source.LocalTimeZone).DayOfYear
            : null;

    /// <summary>
    /// A saved last day as a day of this year. A season begun in December ends on a day beyond its year's length, which
    /// after New Year is counted on from that year.
    /// </summary>
    public static int LastDay(int savedLastDay, int today)
    {
        bool isPastNewYear = savedLastDay > 365 && today < savedLastDay - Span;
        return isPastNewYear ? savedLastDay - LengthOfLastYear() : savedLastDay;
    }

    // The calendar begins with year 1, before which a year of 365 days is reckoned.
    private static int LengthOfLastYear()
    {
        int lastYear = Clock.Now.Year - 1;
        return lastYear >= DateTime.MinValue.Year && DateTime.IsLeapYear(lastYear) ? 366 : 365;
    }
}

using System.Globalization;

namespace Garnolt.Game;

/// <summary>Dates stored as text in the device's format, which may have changed by the time they are read.</summary>
public static class StoredDate
{
    /// <summary>A gap in years that only a change of calendar explains.</summary>
    const int CalendarGap = 100;

    public static string Print(DateTime moment) => moment.ToString(CultureInfo.CurrentCulture);

    public static string PrintDay(DateTime moment) => moment.ToString("d", CultureInfo.CurrentCulture);

    public static DateTime Parse(string? text, DateTime fallback) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var moment) && SavedValue.IsMoment(moment) ? moment : fallback;

    /// <summary>Reads a text whose moment was also stored exactly, and takes that when the text is in another region's format.</summary>
    public static DateTime ParseBeside(string? text, DateTime exact)
    {
        var parsed = Parse(text, exact);
        var dayAndMonthSwapped = parsed.Date != exact.Date
            && (parsed.Year, parsed.Day, parsed.Month) == (exact.Year, exact.Month, exact.Day);
        return dayAndMonthSwapped || Math.Abs(parsed.Year - exact.Year) >= CalendarGap ? exact : parsed;
    }
}

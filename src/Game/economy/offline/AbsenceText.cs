using static System.FormattableString;

namespace Garnolt.Game;

/// <summary>Writes a time away, as in "1w 2d 3h 04m 05s".</summary>
public static class AbsenceText
{
    /// <summary>What stands in for an absence that cannot be measured.</summary>
    public const string Zero = "00h 00m 00s";

    const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour, Week = 7 * Day, Month = 4 * Week, Year = 12 * Month;

    static readonly (long Seconds, char Letter)[] longUnits = [(Year, 'y'), (Month, 'm'), (Week, 'w'), (Day, 'd')];

    public static string Of(double seconds)
    {
        long rest = Math.Max((long)seconds, 0);
        string text = "";
        foreach (var (unit, letter) in longUnits)
        {
            if (rest >= unit) text += Invariant($"{rest / unit}{letter} ");
            rest %= unit;
        }

        return Invariant($"{text}{rest / Hour}h {rest % Hour / Minute:00}m {rest % Minute:00}s");
    }
}

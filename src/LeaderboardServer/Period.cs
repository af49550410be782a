namespace Garnolt.LeaderboardServer;

/// <summary>The day, week or month a board covers, known by its first day. Days are UTC and weeks start on Monday.</summary>
readonly record struct Period(PeriodType Type, DateOnly FirstDay)
{
    const int DaysInWeek = 7;

    public static Period At(DateTimeOffset moment, PeriodType type)
    {
        var today = DateOnly.FromDateTime(moment.UtcDateTime);
        return new Period(type, type switch
        {
            PeriodType.Daily => today,
            PeriodType.Weekly => today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek)),
            PeriodType.Monthly => new DateOnly(today.Year, today.Month, 1),
            _ => DateOnly.MinValue,
        });
    }
}

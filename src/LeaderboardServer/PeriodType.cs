namespace Garnolt.LeaderboardServer;

/// <summary>How often a board starts afresh; the values travel as a request's "type".</summary>
enum PeriodType
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
    AllTime = 3,
}

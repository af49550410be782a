namespace Garnolt.Game;

/// <summary>The period that a board covers.</summary>
public enum LeaderBoardType
{
    LEADERBOARD_DAILY_TYPE = 0,
    LEADERBOARD_WEEKLY_TYPE = 1,
    LEADERBOARD_MONTHLY_TYPE = 2,
    LEADERBOARD_ALL_TYPE = 3,
}

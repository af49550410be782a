namespace Garnolt.Game;

/// <summary>Receives the player's own record, or null when the request failed.</summary>
public delegate void UserRecordCallback(LeaderBoardUserData? record);

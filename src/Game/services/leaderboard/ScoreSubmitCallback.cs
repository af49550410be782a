namespace Garnolt.Game;

/// <summary>Receives the outcome of a submit; the record is null when it failed.</summary>
public delegate void ScoreSubmitCallback(bool success, LeaderBoardUserData? record);

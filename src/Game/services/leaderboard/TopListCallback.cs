namespace Garnolt.Game;

/// <summary>Receives the top list, which is empty when the request failed.</summary>
public delegate void TopListCallback(List<LeaderBoardUserData> topList);

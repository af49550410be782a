namespace Garnolt.Game;

/// <summary>What is known of the last fetch of the remote config. Times are UTC.</summary>
public sealed record FetchInfo(
    FetchStatus Status, DateTime FetchTime = default, FetchFailure Failure = FetchFailure.None, DateTime ThrottledUntil = default);

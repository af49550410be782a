namespace Garnolt.Game;

/// <summary>How the last fetch of the remote config stands.</summary>
public enum FetchStatus { Pending, Failure, Success }

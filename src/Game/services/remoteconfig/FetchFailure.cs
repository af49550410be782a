namespace Garnolt.Game;

/// <summary>Why a fetch of the remote config failed.</summary>
public enum FetchFailure { None, Throttled, Error }

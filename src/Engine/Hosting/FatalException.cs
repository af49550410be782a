namespace Garnolt.Engine;

/// <summary>A fault that the game cannot go on from. The host shows its message and ends the run.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);

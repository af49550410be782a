namespace Garnolt.Engine;

/// <summary>A fault that the run cannot go on from. The host shows its message and exits with an error.</summary>
public sealed class FatalException(string message) : Exception(message);

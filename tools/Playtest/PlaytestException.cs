namespace Garnolt.Playtest;

/// <summary>Something was asked of the headless game that cannot be carried out.</summary>
public sealed class PlaytestException(string message) : Exception(message);

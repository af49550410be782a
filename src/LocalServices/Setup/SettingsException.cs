namespace Garnolt.LocalServices;

/// <summary>A setting that cannot be used. The message is the one line that the player is shown.</summary>
public sealed class SettingsException(string message) : Exception(message);

namespace Garnolt.Engine;

/// <summary>The game's log, which goes to the host.</summary>
public static class Log
{
    static readonly RunLocal<bool> enabled = new(() => true);

    public static ref bool Enabled => ref enabled.Value;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>Notes in errors.log something that went wrong and was put right, even while the log is off.</summary>
    public static void Incident(string message) => Run.Current.Errors.Write(message);

    static void Write(LogLevel level, object? message)
    {
        if (Enabled) Run.Current.Host.LogOutput?.Invoke(level, message?.ToString() ?? "");
    }
}

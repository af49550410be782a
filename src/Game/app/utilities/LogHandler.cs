namespace Garnolt.Game;

/// <summary>The game's log. It is silent if the engine's log output was off when it was first used.</summary>
public static class LogHandler
{
    static readonly RunLocal<bool> isAllowToLog = new(() => Engine.Log.Enabled);

    public static void Log(object? message)
    {
        if (isAllowToLog.Value) Engine.Log.Info(message);
    }

    public static void LogError(object? message)
    {
        if (isAllowToLog.Value) Engine.Log.Error(message);
    }
}

namespace Garnolt.Game;

/// <summary>The analytics service that follows how the app is used. It may be called only once it has been found available.</summary>
public interface IAppAnalytics
{
    /// <param name="done">May be called on any thread.</param>
    void CheckDependencies(Action<DependencyStatus> done);

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetShortestPeriodOfUse(TimeSpan duration);

    /// <summary>Sets the idle time that ends a period of use.</summary>
    void SetIdleTimeout(TimeSpan duration);

    void LogEvent(string name);

    void LogEvent(string name, string parameter, int value);
}

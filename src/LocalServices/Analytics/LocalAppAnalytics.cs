/*
 * Writes each setting, property and event as a line of the analytics file under one sink, with the
 * kind telling them apart. The dependency check writes nothing and only posts its answer.
 */
namespace Garnolt.LocalServices;

/// <summary>The app analytics, written to the analytics file.</summary>
public sealed class LocalAppAnalytics(AnalyticsFile file) : IAppAnalytics
{
    const string Sink = "app";

    /// <summary>What the dependency check will answer.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>
    /// Status is read when the posted step runs, so a change made before then still counts.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) => Run.Current.Post(() => done(Status));

    public void SetCollectionEnabled(bool enabled) => file.Append(Sink, "setting", "collection", enabled);

    public void SetUserProperty(string name, string value) => file.Append(Sink, "property", name, value);

    public void SetShortestPeriodOfUse(TimeSpan duration) => file.Append(Sink, "setting", "shortest_use_seconds", duration.TotalSeconds);

    public void SetIdleTimeout(TimeSpan duration) => file.Append(Sink, "setting", "idle_timeout_seconds", duration.TotalSeconds);

    public void LogEvent(string name) => file.Append(Sink, "event", name);

    /// <summary>
    /// The parameter's name becomes the key of a one-entry JSON object, which keeps it beside its
    /// number.
    /// </summary>
    public void LogEvent(string name, string parameter, int value) =>
        file.Append(Sink, "event", name, new Dictionary<string, int> { [parameter] = value });
}

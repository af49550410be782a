/*
 * Records launches, design events and progression as lines of the analytics file.
 */
namespace Garnolt.LocalServices;

/// <summary>The progression and design events, written to the analytics file.</summary>
public sealed class LocalProgressionAndDesignEvents(AnalyticsFile file) : IProgressionAndDesignEvents
{
    /// <summary>
    /// LocalGameAnalytics uses the same sink name, so the file does not tell the lines of the two
    /// apart.
    /// </summary>
    const string Sink = "game";

    public void Initialize() => file.Append(Sink, "launch");

    public void SendDesignEvent(string name, float? value = null) => file.Append(Sink, "design", name, value);

    public void SendProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
        file.Append(Sink, status == ProgressionStatus.Start ? "start" : "complete", progression, score);
}

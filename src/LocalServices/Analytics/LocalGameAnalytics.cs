/*
 * Turns launches, design events and progression into lines of the analytics file.
 */
namespace Garnolt.LocalServices;

/// <summary>The game analytics, written to the analytics file.</summary>
public sealed class LocalGameAnalytics(AnalyticsFile file) : IGameAnalytics
{
    const string Sink = "game";

    public void Initialize() => file.Append(Sink, "launch");

    public void SendDesignEvent(string name, float? value = null) => file.Append(Sink, "design", name, value);

    /// <summary>
    /// Any status but Start is written as "complete", and a null score is left out of the line.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
        file.Append(Sink, status == ProgressionStatus.Start ? "start" : "complete", progression, score);
}

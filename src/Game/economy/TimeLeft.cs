namespace Garnolt.Game;

/// <summary>What remains of a span of time, in whole seconds: the fraction is cut, so no label ever reads 60.</summary>
public readonly record struct TimeLeft(ulong TotalSeconds)
{
    public ulong Hours => TotalSeconds / TimeSpan.SecondsPerHour;
    public ulong Minutes => TotalSeconds / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour;
    public ulong Seconds => TotalSeconds % TimeSpan.SecondsPerMinute;

    /// <summary>Milliseconds since a moment in local ticks. A clock set back wraps to a huge span, which ends a countdown.</summary>
    public static ulong MillisecondsSince(ulong ticks) => unchecked((ulong)Clock.Now.Ticks - ticks) / TimeSpan.TicksPerMillisecond;

    public static TimeLeft FromMilliseconds(ulong milliseconds) => new(milliseconds / TimeSpan.MillisecondsPerSecond);

    /// <summary>Such as "1h 30m 00s" and "02m 05s".</summary>
    public string WithUnits() => $"{(Hours > 0 ? $"{Hours}h " : "")}{Minutes:00}m {Seconds:00}s";

    /// <summary>Such as "1:30:00" and "02:05".</summary>
    public string WithColons() => $"{(Hours > 0 ? $"{Hours}:" : "")}{Minutes:00}:{Seconds:00}";
}

namespace Garnolt.Playtest;

/// <summary>What the bench prints: medians and a 99th percentile in milliseconds, and the bytes that a quiet frame allocates.</summary>
readonly record struct BenchFigures(double ReferenceMs, double QuietMs, double BusyMs, double BusyP99Ms, double QuietSpacedMs,
    double BusySpacedMs, double QuietLogicMs, long QuietBytesPerFrame);

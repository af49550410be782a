namespace Garnolt.Desktop.Tests;

/// <summary>
/// A steady clock and a wall clock that a test moves by hand: a stopped process finds both moved on, a machine that slept may
/// find only the wall clock moved.
/// </summary>
sealed class TwoClocks : TimeProvider
{
    TimeSpan steady;
    DateTimeOffset wall = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => steady.Ticks;

    public override DateTimeOffset GetUtcNow() => wall;

    public void Pass(TimeSpan time) => (steady, wall) = (steady + time, wall + time);

    public void Sleep(TimeSpan time) => wall += time;
}

namespace Garnolt.Desktop;

/// <summary>
/// The wall clock as it was last read. A machine falls asleep without warning; when it wakes, this clock still shows the last
/// frame, and the game can be paused at that moment after the fact.
/// </summary>
sealed class FrameClock : TimeProvider
{
    long utcTicks = System.GetUtcNow().UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void MoveTo(DateTimeOffset now) => Interlocked.Exchange(ref utcTicks, now.UtcTicks);
}

namespace Garnolt.Engine;

/// <summary>Time as the game sees it, in seconds: game time follows the time scale, real time does not.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Frame lengths are sums of rounded floats; a wait this close to its end is over.</summary>
    internal const double Tolerance = 1e-5;

    public static float DeltaTime => Run.Current.Time.Delta;
    public static float RealDeltaTime => Run.Current.Time.RealDelta;
    public static double GameTime => Run.Current.Time.Total;
    public static double RealTime => Run.Current.Time.RealTotal;
    public static long Frame => Run.Current.Time.Frame;

    public static float TimeScale
    {
        get => Run.Current.Time.Scale;
        set => Run.Current.Time.Scale = value;
    }

    public static DateTime UtcNow => Run.Current.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Run.Current.Host.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>How far a UTC moment is from now, either way, so that a clock set back ends a wait instead of prolonging it.</summary>
    public static TimeSpan DistanceTo(DateTime utcMoment) => (UtcNow - utcMoment).Duration();
}

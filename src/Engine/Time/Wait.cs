namespace Garnolt.Engine;

/// <summary>What a frame routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double time = 0, Func<bool>? condition = null) => (Kind, Time, Condition) = (kind, time, condition);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Goes on after this frame is drawn, or after the next one if that has already happened.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Time { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Waits on game time, and at least until the next frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, Clock.GameTime + seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, Clock.RealTime + seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

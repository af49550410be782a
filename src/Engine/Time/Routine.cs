/*
 * Steps an iterator through frames: the scheduler asks IsDue and, when it holds, calls Advance,
 * which runs the code to its next yield and keeps the wait found there.
 */
namespace Garnolt.Engine;

/// <summary>A running frame routine: code that is spread over frames by yielding a <see cref="Wait"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long yieldedAt;

    internal Routine(Component? host, IEnumerable<Wait> steps) => (Host, this.steps) = (host, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    internal Component? Host { get; }

    /// <summary>
    /// Only raises a flag; the scheduler drops the routine at the end of a Resume.
    /// </summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(FrameTime time, bool endOfFrame)
    {
        if (IsDone) return false;
        if (endOfFrame) return wait.Kind == WaitKind.EndOfFrame;

        // A wait yielded in frame 7 is first tested in frame 8, so even zero seconds cost a frame.
        // End-of-frame waits fall to the last case.
        return time.Frame > yieldedAt && wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameTime => time.Total >= wait.Time - Clock.Tolerance,
            WaitKind.RealTime => time.RealTotal >= wait.Time - Clock.Tolerance,
            WaitKind.Condition => wait.Condition!(),
            _ => false,
        };
    }

    internal void Advance(FrameTime time)
    {
        yieldedAt = time.Frame;
        if (steps.MoveNext()) wait = steps.Current;
        else Stop();
    }
}

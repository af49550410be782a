namespace Garnolt.Desktop;

/// <summary>Says how long the loop sleeps between frames so that they come at a steady rate.</summary>
sealed class FramePacer(TimeProvider time)
{
    readonly long start = time.GetTimestamp();
    TimeSpan due;

    /// <summary>How long from now until the next frame is due, which it is from then on.</summary>
    public TimeSpan UntilNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; frames that were missed are let go.
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = time.GetElapsedTime(start);
        due = now - due > 2 * period ? now : due + period;
        return due > now ? due - now : TimeSpan.Zero;
    }
}

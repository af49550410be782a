using System.Diagnostics;

namespace Garnolt.Desktop;

/// <summary>Sleeps between frames so that they come at a steady rate, and measures how long each one was.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    TimeSpan lastFrame;
    TimeSpan due;

    /// <summary>Time since the pacer began.</summary>
    public TimeSpan Now => watch.Elapsed;

    /// <summary>Returns when the next frame is due, with the seconds since the last one.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; frames that were missed are let go.
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = watch.Elapsed;
        due = now - due > 2 * period ? now : due + period;
        if (due > now) SDL_DelayNS((ulong)(due - now).TotalNanoseconds);

        var previous = lastFrame;
        lastFrame = watch.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Restart() => lastFrame = due = watch.Elapsed;
}

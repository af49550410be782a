using System.Diagnostics;

namespace Garnolt.Desktop;

/// <summary>Sleeps between frames so that they come at a steady rate.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    TimeSpan due;

    /// <summary>Returns when the next frame is due.</summary>
    public void AwaitFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; frames that were missed are let go.
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var now = watch.Elapsed;
        due = now - due > 2 * period ? now : due + period;
        if (due > now) SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
    }
}

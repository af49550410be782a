namespace Garnolt.Engine;

/// <summary>One clip as a skeleton is playing it.</summary>
public sealed class Track
{
    internal Track(Clip clip, bool loops) => (Clip, Loops) = (clip, loops);

    /// <summary>Raised at the end of the clip, and of every lap of a looping one.</summary>
    public event Action? Completed;

    public Clip Clip { get; }
    public bool Loops { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>The <see cref="Time"/> of the frame before; the greater of the two just after a loop has wrapped.</summary>
    public float LastTime { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance(float seconds)
    {
        if (IsDone) return;
        LastTime = Time;
        Time += seconds;
        if (Time < Clip.Duration - Clock.Tolerance) return;

        IsDone = !Loops;
        Time = Loops ? Math.Max(Time - Clip.Duration, 0) % Clip.Duration : Clip.Duration;
        Completed?.Invoke();
    }
}

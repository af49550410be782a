namespace Garnolt.Desktop;

/// <summary>
/// Decides, at each wake of the desktop loop, how much of the garden to play and whether to draw it. Wherever the window can be
/// seen, every frame is played and drawn; minimised or covered, the frames that are due are played in a batch and none is drawn.
/// Time that the game was not awake for, such as a sleep of the machine or a stopped process, is never played: it is an absence,
/// which the game pays as it pays one with the game closed.
/// </summary>
sealed class FramePlan(TimeProvider time)
{
    /// <summary>
    /// How often a game that nobody can see wakes up, to play the frames that are due in one go. That costs far less than waking
    /// for each, and it still answers the window at once.
    /// </summary>
    const int HiddenWakesPerSecond = 10;

    /// <summary>A longer gap between two wakes, by either clock, means that the game was not awake for it.</summary>
    public static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(5);

    long lastWake = time.GetTimestamp();

    /// <summary>Seconds that were awake but that no frame has played yet.</summary>
    float unplayed;

    /// <summary>The wall clock at the last wake.</summary>
    public DateTimeOffset WallTime { get; private set; } = time.GetUtcNow();

    public bool IsMinimised { get; set; }

    /// <summary>Other windows hide all of this one, as far as the system tells.</summary>
    public bool IsCovered { get; set; }

    public bool IsSeen => !IsMinimised && !IsCovered;

    public int WakesPerSecond(int frameRate) => IsSeen ? frameRate : HiddenWakesPerSecond;

    /// <summary>
    /// Reads both clocks, and returns whether the time since the last wake was an absence. A sleeping machine stops the steady
    /// clock on some systems but not the wall clock; a stopped process stops neither.
    /// </summary>
    public bool Wake()
    {
        var awake = time.GetElapsedTime(lastWake);
        var wall = time.GetUtcNow();
        bool isAbsence = awake > LongestStall || wall - WallTime > LongestStall;
        lastWake = time.GetTimestamp();
        WallTime = wall;
        unplayed = isAbsence ? 0 : unplayed + (float)awake.TotalSeconds;
        return isAbsence;
    }

    /// <summary>
    /// The frames to play now, out of the awake time that no frame has played. Seen, that is one frame of all of it, drawn;
    /// unseen, as many whole frames as it holds, none drawn, and the rest waits for the next wake.
    /// </summary>
    public FrameBatch Take(int frameRate)
    {
        if (IsSeen)
        {
            var frame = new FrameBatch(1, unplayed, IsLastDrawn: true);
            unplayed = 0;
            return frame;
        }

        float frameSeconds = 1f / frameRate;
        int frames = (int)(unplayed / frameSeconds);
        unplayed -= frames * frameSeconds;
        return new FrameBatch(frames, frameSeconds, IsLastDrawn: false);
    }
}

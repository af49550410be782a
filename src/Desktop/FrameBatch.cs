namespace Garnolt.Desktop;

/// <summary>The frames that one wake of the desktop loop plays, each of the same length, and whether the last of them is drawn.</summary>
readonly record struct FrameBatch(int Count, float FrameSeconds, bool IsLastDrawn)
{
    public float Seconds => Count * FrameSeconds;
}

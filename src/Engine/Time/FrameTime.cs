namespace Garnolt.Engine;

/// <summary>A run's count of frames and of the time they took.</summary>
sealed class FrameTime
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Total { get; private set; }
    public double RealTotal { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealTotal += RealDelta;
        Total += Delta;
        Frame++;
    }
}

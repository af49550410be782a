namespace Garnolt.Engine;

/// <summary>
/// A change that plays over time. It starts by itself, reads its start value at its first update, goes on while its target is
/// switched off, and ends when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    Ease ease = Ease.OutQuad;
    float overshoot = Easing.DefaultOvershoot;
    float delay;
    int laps = 1;
    long currentLap;
    bool isYoyo;
    bool usesRealTime;
    bool hasStarted;
    double elapsed;
    Action? onStart;
    Action? onComplete;

    private protected Tween(SceneObject? target, float duration)
    {
        Target = target;
        Duration = duration;
        Run.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !IsOver && Target?.IsDestroyed != true;

    internal SceneObject? Target { get; }
    internal bool IsInSequence { get; set; }
    internal double TotalDuration => delay + Duration * Math.Max(laps, 1);

    /// <summary>The length of one lap, in seconds. Summed as floats, a long sequence would end short of its last step's end.</summary>
    private protected double Duration { get; set; }

    bool IsOver { get; set; }

    /// <summary>Plays a number from one value to another.</summary>
    public static Tween Value(SceneObject? target, float from, float to, float duration, Action<float> apply) =>
        new ValueTween<float>(target, () => from, apply, to, Arithmetic.Lerp, duration);

    /// <summary>Calls the action after a delay, unless the tween is killed or its target destroyed.</summary>
    public static Tween Delayed(SceneObject? target, float seconds, Action action) => new Sequence(target).Wait(seconds).OnComplete(action);

    /// <summary>Without this call a tween eases out quadratically.</summary>
    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        this.ease = ease;
        this.overshoot = overshoot;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays so many laps, or <see cref="Forever"/>; a yoyo plays every second lap backwards.</summary>
    public Tween Loop(int laps, bool yoyo = false)
    {
        this.laps = laps == 0 ? 1 : laps;
        isYoyo = yoyo;
        return this;
    }

    /// <summary>Lets the tween play on while the time scale is 0.</summary>
    public Tween OnRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween is killed.</summary>
    public void Complete()
    {
        if (laps != Forever) AdvanceTo(TotalDuration);
        Kill();
    }

    internal void Update(FrameTime time) => AdvanceTo(elapsed += usesRealTime ? time.RealDelta : time.Delta);

    internal void AdvanceTo(double time)
    {
        time -= delay;
        if (!IsPlaying || time < -Clock.Tolerance) return;
        if (!hasStarted)
        {
            hasStarted = true;
            onStart?.Invoke();
            ReadStart();
        }

        bool ends = Duration <= 0 || laps != Forever && time >= Duration * laps - Clock.Tolerance;
        long lap = ends ? Math.Max(laps - 1, 0) : (long)(time / Duration);
        if (lap != currentLap) StartLap();
        currentLap = lap;

        float t = ends ? 1 : (float)(time / Duration - lap);
        Show(isYoyo && lap % 2 == 1 ? 1 - t : t);

        if (!ends || !IsPlaying) return;
        IsOver = true;
        onComplete?.Invoke();
    }

    /// <summary>Readies a step of a sequence for the next lap. It keeps the start value that it read.</summary>
    internal void Rewind()
    {
        StartLap();
        IsOver = false;
        currentLap = 0;
    }

    private protected float Curve(float t) => ease.At(t, overshoot);

    private protected virtual void ReadStart() { }

    private protected virtual void StartLap() { }

    /// <summary>Applies the state at <paramref name="t"/>, from 0 to 1 through the lap.</summary>
    private protected abstract void Show(float t);
}

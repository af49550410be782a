namespace Garnolt.Engine;

/// <summary>Tweens, pauses and calls that play one after the other, or side by side, as one tween.</summary>
public sealed class Sequence(SceneObject? target) : Tween(target, 0)
{
    readonly List<(double Start, Tween Tween)> steps = [];

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one before.</summary>
    public Sequence With(Tween tween) => Insert(steps.Count == 0 ? 0 : steps[^1].Start, tween);

    public Sequence Call(Action action) => Then(Delayed(Target, 0, action));

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void StartLap()
    {
        Show(1);
        foreach (var step in steps) step.Tween.Rewind();
    }

    private protected override void Show(float t)
    {
        foreach (var (start, tween) in steps)
        {
            if (IsPlaying) tween.AdvanceTo(t * Duration - start);
        }
    }

    Sequence Insert(double start, Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}

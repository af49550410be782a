namespace Garnolt.Engine;

/// <summary>Plays one value from what it is at the first update to an end value.</summary>
sealed class ValueTween<T>(SceneObject? target, Func<T> read, Action<T> write, T end, Func<T, T, float, T> blend, float duration)
    : Tween(target, duration)
{
    T start = default!;

    private protected override void ReadStart() => start = read();

    private protected override void Show(float t) => write(t >= 1 ? end : blend(start, end, Curve(t)));
}

namespace Garnolt.Engine;

/// <summary>
/// A value that a clip passes through, and the curve by which it gets there. Written as a bare number, which is spaced evenly
/// with its fellows over the clip, or as (seconds, value) or (seconds, value, ease).
/// </summary>
public readonly record struct Keyframe(float? Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

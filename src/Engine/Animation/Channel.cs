/*
 * Poses one target at a moment of a clip: the value is worked out from the keyframes around that
 * moment and replaces one property of the given pose, so channels applied in turn build on each
 * other.
 */
namespace Garnolt.Engine;

/// <summary>The keyframes of one property of one bone or object.</summary>
sealed record Channel(string Target, Channel.Properties Property, Keyframe[] Keys)
{
    public enum Properties { X, Y, Rotation, ScaleX, ScaleY, Opacity }

    public Pose Apply(Pose pose, float time)
    {
        float value = ValueAt(time);
        return Property switch
        {
            Properties.X => pose with { Offset = pose.Offset with { X = value } },
            Properties.Y => pose with { Offset = pose.Offset with { Y = value } },
            Properties.Rotation => pose with { Rotation = value },
            Properties.ScaleX => pose with { Scale = pose.Scale with { X = value } },
            Properties.ScaleY => pose with { Scale = pose.Scale with { Y = value } },
            _ => pose with { Opacity = value },
        };
    }

    float ValueAt(float time)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            var (start, end) = (from.Time.GetValueOrDefault(), to.Time.GetValueOrDefault());
            // The later key's ease shapes the stretch. With keys at 0, 0.5 and 1, time 0.5 falls
            // to the second stretch, at fraction 0.
            if (time < end) return Arithmetic.Lerp(from.Value, to.Value, to.Ease.At((time - start) / (end - start)));
        }

        // Holds from the last key on, and for a lone key; an empty array would throw.
        return Keys[^1].Value;
    }
}

namespace Garnolt.Engine;

/// <summary>
/// A named animation, written as a chain of calls. Its targets are the bones of a skeleton, or the paths of objects under an
/// animation controller; "" is the whole figure or the controller's own object. Values are those of a <see cref="Pose"/>.
/// </summary>
public sealed class Clip(string name, float duration, bool loops = false)
{
    public string Name => name;
    public float Duration => duration;

    /// <summary>Whether a controller repeats the clip. A skeleton is told when it is asked to play.</summary>
    public bool Loops => loops;

    internal List<Channel> Channels { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];

    public Clip MoveX(string target, params ReadOnlySpan<Keyframe> keys) => Add(target, Channel.Properties.X, keys);

    public Clip MoveY(string target, params ReadOnlySpan<Keyframe> keys) => Add(target, Channel.Properties.Y, keys);

    public Clip Rotate(string target, params ReadOnlySpan<Keyframe> keys) => Add(target, Channel.Properties.Rotation, keys);

    /// <summary>Turns at an even pace through so many degrees.</summary>
    public Clip Spin(string target, float degrees) => Rotate(target, (0, 0), (duration, degrees, Ease.Linear));

    public Clip ScaleX(string target, params ReadOnlySpan<Keyframe> keys) => Add(target, Channel.Properties.ScaleX, keys);

    public Clip ScaleY(string target, params ReadOnlySpan<Keyframe> keys) => Add(target, Channel.Properties.ScaleY, keys);

    public Clip Scale(string target, params ReadOnlySpan<Keyframe> keys) => ScaleX(target, keys).ScaleY(target, keys);

    /// <summary>Scales the height, and the width the other way, as something soft does.</summary>
    public Clip Squash(string target, params ReadOnlySpan<Keyframe> heights) =>
        ScaleY(target, heights).ScaleX(target, [.. heights.ToArray().Select(key => key with { Value = 1 / key.Value })]);

    public Clip Fade(string target, params ReadOnlySpan<Keyframe> keys) => Add(target, Channel.Properties.Opacity, keys);

    /// <summary>Calls the action each time a controller plays past that moment.</summary>
    public Clip Event(float time, Action action)
    {
        Events.Add((time, action));
        return this;
    }

    Clip Add(string target, Channel.Properties property, ReadOnlySpan<Keyframe> keys)
    {
        float spacing = duration / Math.Max(keys.Length - 1, 1);
        Channels.Add(new Channel(target, property, [.. keys.ToArray().Select((key, i) => key with { Time = key.Time ?? i * spacing })]));
        return this;
    }
}

namespace Garnolt.Engine;

/// <summary>
/// Plays clips on its object and those under it, and goes from clip to clip as its parameters change. It starts with the first
/// clip whenever it is switched on, and forgets its parameters when it is switched off.
/// </summary>
public sealed class AnimationController(params Clip[] clips) : Component
{
    /// <summary>Before the start of a clip, so that an event at its very first moment is still to come.</summary>
    const float NothingRaised = -1;

    readonly List<Transition> transitions = [];
    readonly Dictionary<int, float> parameters = [];
    readonly List<(Channel Channel, SceneObject Target)> bindings = [];
    Clip? current;
    float time;

    /// <summary>The events up to this moment of the clip have been raised.</summary>
    float raisedUpTo;

    public IEnumerable<string> ClipNames => clips.Select(clip => clip.Name);
    internal string? CurrentClip => current?.Name;

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int ParameterId(string name) => name.Aggregate(17, static (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Goes to a clip when a trigger is fired, from the named clip or from any, and uses the trigger up.</summary>
    public AnimationController OnTrigger(string trigger, string to, string? from = null) => Add(from, to, ParameterId(trigger), true);

    /// <summary>Goes from one clip to another while a bool parameter is set.</summary>
    public AnimationController OnBool(string parameter, string from, string to) => Add(from, to, ParameterId(parameter), false);

    /// <summary>Goes on to another clip when one has played to its end.</summary>
    public AnimationController OnEnd(string from, string to) => Add(from, to, null, false);

    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetTrigger(ParameterId(name));

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetFloat(int id, float value) => parameters[id] = value;

    /// <summary>Goes back to the start of the first clip.</summary>
    public void Restart() => Enter(clips[0]);

    public void Play(string clip) => Enter(Named(clip));

    protected internal override void Activate() => Restart();

    protected internal override void Deactivate() => parameters.Clear();

    protected internal override void Animate()
    {
        TakeTransition();
        var clip = current!;
        if (!clip.Loops && raisedUpTo >= clip.Duration) return;

        time += Owner.Run.Time.Delta;
        if (time >= clip.Duration - Clock.Tolerance && !clip.Loops) time = clip.Duration;
        float raisedBefore = raisedUpTo;
        float reached = raisedUpTo = time;
        if (clip.Loops && time >= clip.Duration)
        {
            time %= clip.Duration;
            raisedUpTo = NothingRaised;
        }

        ApplyPose();

        foreach (var (moment, action) in clip.Events)
        {
            if (moment > raisedBefore && moment <= reached && IsRunning) action();
        }
    }

    Clip Named(string clip) => Array.Find(clips, known => known.Name == clip)
        ?? throw new InvalidOperationException($"There is no clip \"{clip}\" among {string.Join(", ", ClipNames)}.");

    AnimationController Add(string? from, string to, int? parameter, bool isTrigger)
    {
        transitions.Add(new(from is null ? null : Named(from), Named(to), parameter, isTrigger));
        return this;
    }

    void TakeTransition()
    {
        foreach (var (from, to, parameter, isTrigger) in transitions)
        {
            if (from is not null && from != current) continue;
            bool isDue = parameter is { } id ? parameters.GetValueOrDefault(id) != 0 : raisedUpTo >= current!.Duration;
            if (!isDue) continue;

            if (isTrigger) parameters.Remove(parameter!.Value);
            Enter(to);
            return;
        }
    }

    void Enter(Clip clip)
    {
        foreach (var (_, target) in bindings) target.Pose = Pose.Rest;
        bindings.Clear();
        foreach (var channel in clip.Channels) bindings.Add((channel, channel.Target == "" ? Owner : Owner.Find(channel.Target)));

        current = clip;
        time = 0;
        raisedUpTo = NothingRaised;
        ApplyPose();
    }

    void ApplyPose()
    {
        foreach (var (channel, target) in bindings) target.Pose = channel.Apply(target.Pose, time);
    }

    readonly record struct Transition(Clip? From, Clip To, int? Parameter, bool IsTrigger);
}

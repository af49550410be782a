namespace Garnolt.Engine;

/// <summary>A sound of known length. Its samples are made on a worker thread, and only once a sound device asks for them.</summary>
public sealed class AudioClip
{
    readonly Lazy<Task<float[]>> samples;

    internal AudioClip(string name, int frames, Func<float[]> synthesise)
    {
        Name = name;
        Frames = frames;
        samples = new(() => Task.Run(synthesise));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Frames { get; }

    /// <summary>The samples, left and right in turn. The first call starts making them.</summary>
    internal Task<float[]> SamplesAsync() => samples.Value;

    internal float[]? SamplesIfReady() => SamplesAsync() is { IsCompletedSuccessfully: true } ready ? ready.Result : null;
}

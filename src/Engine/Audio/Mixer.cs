namespace Garnolt.Engine;

/// <summary>Adds up everything that sounds. The game thread starts and stops voices; the host's sound thread pulls the samples.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Effects have a limiter of their own, so a crowd of them turns itself down and leaves the music alone.</summary>
    internal const float EffectsCeiling = 0.5f;
    internal const float OutputCeiling = 0.95f;

    /// <summary>Copies of a clip that start closer than this are heard as one, only louder.</summary>
    const int TwinFrames = SampleRate * 45 / 1000;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Limiter effectsLimiter = new(EffectsCeiling);
    readonly Limiter outputLimiter = new(OutputCeiling);
    volatile bool paused;

    /// <summary>Holds every voice where it is.</summary>
    public bool Paused { get => paused; set => paused = value; }

    /// <summary>Starts a voice that its owner can ask about, turn up or down, and stop.</summary>
    public void Play(object owner, AudioClip clip, float volume, bool loop)
    {
        lock (gate) voices.Add(new Voice(owner, clip, volume, loop, loop ? 1 : CrowdGain(clip)));
    }

    /// <summary>Plays a clip once, unless a copy of it has only just begun.</summary>
    public void PlayOneShot(object owner, AudioClip clip, float volume)
    {
        lock (gate)
        {
            float gain = CrowdGain(clip);
            if (gain > 0) voices.Add(new Voice(owner, clip, volume, loop: false, gain));
        }
    }

    public void Stop(object owner)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Owner == owner) voice.Stop();
    }

    /// <summary>Stops the owner's oldest playing of a clip and leaves its other voices alone.</summary>
    public void Stop(object owner, AudioClip clip)
    {
        lock (gate) voices.Find(voice => voice.Owner == owner && voice.Clip == clip && !voice.IsStopped)?.Stop();
    }

    public void SetVolume(object owner, float volume)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Owner == owner) voice.Volume = volume;
    }

    public bool IsPlaying(object owner)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Owner == owner && !voice.IsStopped) return true;
        return false;
    }

    /// <summary>Overwrites a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            MixVoices(output, loops: false);
            effectsLimiter.Apply(output);
            MixVoices(output, loops: true);
            outputLimiter.Apply(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    /// <summary>Lets time pass without making a sound: what a host with no sound device calls in place of <see cref="Mix"/>.</summary>
    public void Advance(float realSeconds)
    {
        long frames = paused ? 0 : (long)Math.Round((double)realSeconds * SampleRate);
        lock (gate)
        {
            foreach (var voice in voices) voice.Skip(frames);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    void MixVoices(Span<float> output, bool loops)
    {
        foreach (var voice in voices)
            if (voice.Loops == loops) voice.AddTo(output, paused);
    }

    /// <summary>Each further copy of a clip comes in softer, so thirty workers are hardly louder than three.</summary>
    float CrowdGain(AudioClip clip)
    {
        int copies = 1;
        foreach (var voice in voices)
        {
            if (voice.Clip != clip || voice.IsStopped || voice.CrowdGain == 0) continue;
            if (voice.Position < TwinFrames) return 0;
            copies++;
        }
        return 1 / MathF.Sqrt(copies);
    }
}

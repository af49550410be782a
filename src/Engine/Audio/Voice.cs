namespace Garnolt.Engine;

/// <summary>One playing of a clip in the mixer.</summary>
sealed class Voice(object owner, AudioClip clip, float volume, bool loop, float crowdGain)
{
    /// <summary>The most the level moves in a frame: a stop or a pause takes up to 20 ms, and so does not click.</summary>
    const float LevelStep = 1 / (0.02f * Mixer.SampleRate);

    float level = volume * crowdGain;

    public object Owner => owner;
    public AudioClip Clip => clip;
    public bool Loops => loop;
    public float CrowdGain => crowdGain;
    public float Volume { get; set; } = volume;

    /// <summary>The next frame of the clip.</summary>
    public int Position { get; private set; }

    public bool IsStopped { get; private set; }
    public bool HasEnded => Position >= clip.Frames || (IsStopped && level == 0);

    public void Stop()
    {
        IsStopped = true;
        if (Position == 0) level = 0;
    }

    public void Skip(long frames)
    {
        long next = Position + frames;
        Position = (int)(loop ? next % clip.Frames : Math.Min(next, clip.Frames));
        if (IsStopped) level = 0;
    }

    /// <summary>A voice whose clip is still being synthesised waits at its start.</summary>
    public void AddTo(Span<float> output, bool paused)
    {
        if (clip.SamplesIfReady() is not { } samples) return;

        bool halting = paused || IsStopped;
        float target = halting ? 0 : Volume * crowdGain;
        for (int i = 0; i + 1 < output.Length && Position < clip.Frames; i += Mixer.Channels)
        {
            if (halting && level == 0) return;
            level = Math.Clamp(target, level - LevelStep, level + LevelStep);
            output[i] += samples[Position * Mixer.Channels] * level;
            output[i + 1] += samples[Position * Mixer.Channels + 1] * level;
            if (++Position == clip.Frames && loop) Position = 0;
        }
    }
}

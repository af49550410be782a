namespace Garnolt.Engine;

/// <summary>A timbre: overtones under one swell and one fade.</summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Release">Seconds from the end of a note to silence.</param>
/// <param name="Vibrato">Depth of the pitch's wobble, as a share of the pitch.</param>
/// <param name="VibratoRate">In hertz.</param>
sealed record Instrument(float Attack, float Release, float Vibrato, float VibratoRate, Overtone[] Overtones)
{
    const float Inaudible = 0.0002f;

    /// <summary>Sines above this many hertz are left out: they are what makes a high bell shrill.</summary>
    const float HighestOvertone = 9000;

    /// <summary>The mono samples of one note held for a time, sliding from one frequency to another.</summary>
    public float[] Play(float from, float to, float seconds)
    {
        var samples = new float[Synthesiser.FramesIn(seconds + Release)];
        float[] pitch = PitchCurve(from, to, seconds, samples.Length);
        foreach (var overtone in Overtones)
            if (overtone.Ratio * MathF.Max(from, to) < HighestOvertone) Add(overtone, pitch, samples);

        for (int i = 0; i < samples.Length; i++)
        {
            float swell = Synthesiser.Ramp(i / (Attack * Mixer.SampleRate));
            samples[i] *= swell * Synthesiser.Ramp((samples.Length - i) / (Release * Mixer.SampleRate));
        }
        return samples;
    }

    /// <summary>Radians per frame, frame by frame.</summary>
    float[] PitchCurve(float from, float to, float seconds, int frames)
    {
        var curve = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            float hertz = from == to ? from : from * MathF.Pow(to / from, MathF.Min(1, time / seconds));
            if (Vibrato > 0) hertz *= 1 + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
            curve[i] = MathF.Tau * hertz / Mixer.SampleRate;
        }
        return curve;
    }

    static void Add(Overtone overtone, float[] pitch, float[] samples)
    {
        var noise = overtone.IsNoise ? new BandNoise(overtone.Width) : null;
        float fall = MathF.Exp(-1 / (overtone.Decay * Mixer.SampleRate));
        float level = overtone.Level;
        double phase = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++)
        {
            float step = pitch[i] * overtone.Ratio;
            samples[i] += level * (noise?.Next(step) ?? (float)Math.Sin(phase));
            phase += step;
            level *= fall;
        }
    }
}

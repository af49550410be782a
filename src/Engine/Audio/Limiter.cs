namespace Garnolt.Engine;

/// <summary>Keeps a stereo signal under a ceiling by turning it down at once and up again slowly.</summary>
sealed class Limiter(float ceiling)
{
    const float RecoverySeconds = 0.25f;
    const float RecoveryPerFrame = 1 / (RecoverySeconds * Mixer.SampleRate);

    float gain = 1;

    public void Apply(Span<float> samples)
    {
        for (int i = 0; i + 1 < samples.Length; i += Mixer.Channels)
        {
            gain = MathF.Min(1, gain + gain * RecoveryPerFrame);
            float peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            if (peak * gain > ceiling) gain = ceiling / peak;
            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }
}

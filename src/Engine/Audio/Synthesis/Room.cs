namespace Garnolt.Engine;

/// <summary>A warm reverb: delay lines of unrelated lengths, each feeding all the others and losing treble on every pass.</summary>
static class Room
{
    /// <summary>In which an echo falls by 60 dB.</summary>
    const float DecaySeconds = 1.8f;
    const float TreblePerPass = 0.45f;
    const float InputLevel = 0.25f;

    static readonly int[] lineFrames = [887, 1129, 1381, 1669, 1999, 2347, 2741, 3163];

    public static void AddTo(float[] stereo, float amount)
    {
        float[][] lines = [.. lineFrames.Select(frames => new float[frames])];
        float[] feedback = [.. lineFrames.Select(frames => MathF.Pow(0.001f, frames / (DecaySeconds * Mixer.SampleRate)))];
        var echoes = new float[lines.Length];

        for (int frame = 0; frame < stereo.Length / Mixer.Channels; frame++)
        {
            int left = frame * Mixer.Channels;
            float input = (stereo[left] + stereo[left + 1]) * InputLevel;
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += echoes[n] += (lines[n][frame % lineFrames[n]] * feedback[n] - echoes[n]) * TreblePerPass;

            // Taking twice the mean from every line mixes them without adding or losing energy.
            float shared = 2 * sum / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][frame % lineFrames[n]] = echoes[n] - shared + (n % 4 < 2 ? input : -input);
                stereo[left + n % Mixer.Channels] += echoes[n] * amount;
            }
        }
    }
}

namespace Garnolt.Engine;

/// <summary>Turns a recipe into stereo samples.</summary>
static class Synthesiser
{
    /// <summary>Long enough for the last notes of a loop and their echoes to die away.</summary>
    const float LoopTailSeconds = 5;

    /// <summary>The share of a clip, at its end, over which it fades to silence.</summary>
    const float FadeShare = 0.3f;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>A smooth rise from 0 to 1, level beyond.</summary>
    public static float Ramp(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    public static float[] Render(Recipe recipe)
    {
        var stereo = new float[(recipe.Frames + (recipe.Loops ? FramesIn(LoopTailSeconds) : 0)) * Mixer.Channels];

        // Music repeats few notes many times; each is played only once.
        foreach (var alike in recipe.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.EndPitch, note.Seconds)))
        {
            var (instrument, pitch, endPitch, seconds) = alike.Key;
            float[] mono = instrument.Play(Note.Hertz(pitch), Note.Hertz(endPitch), seconds);
            foreach (var note in alike) Place(mono, note, stereo);
        }

        if (recipe.Reverb > 0) Room.AddTo(stereo, recipe.Reverb);
        if (recipe.Loops) stereo = WrapTail(stereo, recipe.Frames * Mixer.Channels);
        else FadeOut(stereo);
        Normalise(stereo, MathF.Pow(10, recipe.Peak / 20));
        return stereo;
    }

    static void Place(float[] mono, Note note, float[] stereo)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        int at = FramesIn(note.Start) * Mixer.Channels;
        for (int i = 0; i < mono.Length && at < stereo.Length; i++, at += Mixer.Channels)
        {
            float sample = mono[i] * note.Level;
            stereo[at] += sample * left;
            stereo[at + 1] += sample * right;
        }
    }

    static float[] WrapTail(float[] stereo, int length)
    {
        for (int i = length; i < stereo.Length; i++) stereo[i % length] += stereo[i];
        return stereo[..length];
    }

    static void FadeOut(float[] stereo)
    {
        int fade = (int)(stereo.Length * FadeShare);
        for (int i = 0; i < fade; i++) stereo[^(i + 1)] *= Ramp((float)i / fade);
    }

    static void Normalise(float[] stereo, float peak)
    {
        float gain = peak / MathF.Max(stereo.Max(), -stereo.Min());
        for (int i = 0; i < stereo.Length; i++) stereo[i] *= gain;
    }
}

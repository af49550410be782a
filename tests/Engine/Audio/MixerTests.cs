/*
 * Checks the mixer by its output samples. Steady makes clips of one constant value, so sums and
 * gains can be read as plain numbers, and Listen has the mixer fill a buffer, which moves the
 * voices on by that much time. Voices belong to an owner object, by which they are stopped and
 * asked about. The last test uses Advance instead, which passes time without making sound.
 */
namespace Garnolt.Engine.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();
    readonly object effects = new(), music = new();

    /// <summary>A clip that holds one value, so that the output shows the mixer's gain directly.</summary>
    static async Task<AudioClip> Steady(float value, float seconds)
    {
        int frames = Synthesiser.FramesIn(seconds);
        var clip = new AudioClip("steady", frames, () => [.. Enumerable.Repeat(value, frames * Mixer.Channels)]);
        // Awaited because the mixer holds back a clip that is not ready, which would then be
        // missing from the first output.
        await clip.SamplesAsync();
        return clip;
    }

    float[] Listen(float seconds)
    {
        var output = new float[Synthesiser.FramesIn(seconds) * Mixer.Channels];
        // A sample that Mix left unwritten stays NaN and fails the comparisons.
        Array.Fill(output, float.NaN);
        mixer.Mix(output);
        return output;
    }

    [Fact]
    public async Task A_one_shot_ends_while_a_loop_plays_on_without_a_gap()
    {
        mixer.Play(music, await Steady(0.5f, 0.07f), volume: 0.5f, loop: true);
        mixer.PlayOneShot(effects, await Steady(0.125f, 0.1f), volume: 1);

        // The loop gives 0.5 × 0.5 and the one-shot 0.125, together 0.375. The loop lasts 0.07 s,
        // so it wraps within this 0.1 s.
        Assert.All(Listen(0.1f), sample => Assert.Equal(0.375f, sample));
        Assert.All(Listen(0.1f), sample => Assert.Equal(0.25f, sample));
        Assert.False(mixer.IsPlaying(effects));
        Assert.True(mixer.IsPlaying(music));
    }

    [Fact]
    public async Task Pausing_keeps_the_place_and_stopping_fades_without_a_click()
    {
        mixer.Play(effects, await Steady(0.25f, 0.5f), volume: 1, loop: false);
        mixer.Paused = true;
        Assert.Equal(0, Listen(1)[^1]);
        mixer.Paused = false;
        Assert.Equal(0.25f, Listen(0.1f)[^1]);

        mixer.Stop(effects);
        Assert.False(mixer.IsPlaying(effects));
        // The last level heard goes in front, so that the first step of the fade is checked too.
        // At no more than 0.001 a sample, falling from 0.25 takes at least 250 samples.
        float[] fade = [0.25f, .. Listen(0.1f)];
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public async Task Copies_of_a_clip_started_together_sound_as_one()
    {
        var clip = await Steady(0.1f, 1);
        for (int i = 0; i < 30; i++)
        {
            mixer.PlayOneShot(effects, clip, volume: 1);
            mixer.Play(new object(), clip, volume: 1, loop: false);
        }
        Assert.Equal(0.1f, Listen(0.1f).Max());

        mixer.PlayOneShot(effects, clip, volume: 1);
        // A copy started 0.1 s later does add to the sound, but by less than its full level, which
        // would give 0.2.
        Assert.InRange(Listen(0.1f).Max(), 0.15f, 0.19f);
    }

    [Fact]
    public async Task A_din_of_effects_neither_clips_nor_turns_the_music_down_and_the_limiter_recovers()
    {
        mixer.Play(music, await Steady(0.25f, 1), volume: 1, loop: true);
        for (int i = 0; i < 20; i++) mixer.PlayOneShot(effects, await Steady(0.4f, 0.1f), volume: 1);
        // The effects now add up to 20 × 0.4 + 0.1 = 8.1. This quiet one outlasts the others, so
        // it shows the limiter letting go: 0.25 + 0.1 = 0.35 at the end.
        mixer.PlayOneShot(effects, await Steady(0.1f, 2), volume: 1);

        Assert.All(Listen(0.1f), sample => Assert.Equal(0.25f + Mixer.EffectsCeiling, sample, 0.0001f));
        float[] afterwards = Listen(1.5f);
        Assert.True(afterwards.Min() >= 0.25f);
        Assert.Equal(0.35f, afterwards[^1], 0.0001f);

        mixer.Play(music, await Steady(-3, 1), volume: 1, loop: true);
        Assert.Equal(-Mixer.OutputCeiling, Listen(0.1f).Min(), 0.0001f);
    }

    [Fact]
    public async Task A_clip_still_being_made_waits_and_holds_up_nothing_else()
    {
        var made = new TaskCompletionSource<float[]>();
        var slow = new AudioClip("slow", frames: 1, () => made.Task.Result);
        mixer.Play(music, slow, volume: 1, loop: false);
        mixer.PlayOneShot(effects, await Steady(0.25f, 0.1f), volume: 1);
        // The maker of slow blocks until made has a result, so a Mix that waited for it would hang
        // here.
        Assert.Equal(0.25f, Listen(0.1f)[0]);

        made.SetResult([0.125f, -0.125f]);
        await slow.SamplesAsync();
        // The late clip starts from its first sample, and silence follows its single stereo frame.
        Assert.Equal([0.125f, -0.125f, 0], Listen(0.1f)[..3]);
    }

    [Fact]
    public void Without_a_device_voices_end_on_time_and_nothing_is_synthesised()
    {
        var clip = new AudioClip("unheard", Mixer.SampleRate, () => []);
        mixer.Play(effects, clip, volume: 1, loop: false);
        mixer.Play(music, clip, volume: 1, loop: true);

        mixer.Advance(0.9f);
        mixer.Paused = true;
        mixer.Advance(5);
        Assert.True(mixer.IsPlaying(effects));

        mixer.Paused = false;
        // These 2,592,000 seconds are more frames than an int holds at any rate above 828 a
        // second.
        mixer.Advance((float)TimeSpan.FromDays(30).TotalSeconds);
        Assert.False(mixer.IsPlaying(effects));
        Assert.True(mixer.IsPlaying(music));
        Assert.False(clip.IsSynthesisStarted);
    }
}

/*
 * Checks the game's sounds as rendered and the text format that sounds are written in. The first
 * two tests load the clips and measure their left channel: peak, level, brightness and how they
 * start and end. The others give RecipeBook short texts, then render the recipes it reads or look
 * at its error message. Sine is the instrument put beside those texts.
 */
namespace Garnolt.Engine.Tests;

public sealed class RecipeTests
{
    const string Music = "bgm_garden";
    const string Sine = "instrument sine attack=0.005 release=0.005\n  sine ratio=1 level=1\n";

    public static TheoryData<string> Effects => [.. AudioClip.All.Select(clip => clip.Name).Where(name => name != Music)];

    static async Task<float[]> LeftOf(string name) => Left(await AudioClip.Load("Sound/" + name)!.SamplesAsync());

    static float[] Left(float[] stereo) => [.. stereo.Where((_, index) => index % Mixer.Channels == 0)];

    static double Rms(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Gives one value fewer than it gets. For a sine, the RMS of the slopes over that of the
    /// samples is about 2π × frequency / sample rate, which Brightness solves for the frequency.
    /// </summary>
    static IEnumerable<float> Slopes(IEnumerable<float> samples) => samples.Zip(samples.Skip(1), (first, second) => second - first);

    /// <summary>The frequency of the sine that is as steep, for its level, as these samples.</summary>
    static double Brightness(float[] samples) => Rms(Slopes(samples)) / Rms(samples) * Mixer.SampleRate / Math.Tau;

    [Theory, MemberData(nameof(Effects))]
    public async Task An_effect_is_audible_and_soft_and_starts_and_ends_in_silence(string name)
    {
        float[] samples = await LeftOf(name);

        Assert.InRange(samples.Max(MathF.Abs), 0.02f, Mixer.EffectsCeiling);
        Assert.InRange(Brightness(samples), 100, 2200);
        Assert.Equal(0, samples[0], 0.0001f);
        Assert.Equal(0, samples[^1], 0.0001f);
    }

    [Fact]
    public async Task The_music_leaves_room_for_effects_keeps_its_level_and_has_no_seam()
    {
        float[] samples = await LeftOf(Music);

        Assert.True(samples.Length >= 60 * Mixer.SampleRate);
        // The highest peak of the music and effects at their ceiling still add up to less than the
        // output ceiling.
        Assert.True(samples.Max(MathF.Abs) + Mixer.EffectsCeiling < Mixer.OutputCeiling);
        Assert.All(samples.Chunk(2 * Mixer.SampleRate), stretch => Assert.InRange(Rms(stretch), 0.02, 0.1));

        // A click is a sudden change of slope.
        float[] seam = [.. samples[^50..], .. samples[..50]];
        // The end is joined to the start as in a loop. Taking slopes twice lets a steady rise pass
        // and makes a kink stand out.
        Assert.InRange(Slopes(Slopes(seam)).Max(MathF.Abs), 0, 0.0005f);
    }

    [Fact]
    public void Notes_sound_at_their_pitch_and_time()
    {
        // The climb makes two sounds, the second twelve semitones up, hence 440 and 880 Hz. The
        // phrase begins at 0.25 s with a rest of one 0.25 s step, so A4 starts at 0.5; the dash
        // holds it across the bar for a second step, until 1.0.
        const string Beep = """
            sound beep length=2 peak=-6 climb=0,12
              sine step=0.25 at=0.25 tune
            phrase tune
              . A4 | - .
            """;
        var recipes = RecipeBook.Read([("beep", Beep), ("instruments", Sine)]);
        Assert.Equal(["beep1", "beep2"], recipes.Select(recipe => recipe.Name));

        foreach (var (recipe, hertz) in recipes.Zip([440, 880]))
        {
            float[] samples = Left(Synthesiser.Render(recipe));
            // The silence around the note adds nothing to either RMS sum, so it does not shift the
            // measured pitch.
            Assert.Equal(hertz, Brightness(samples), 2.0);
            Assert.Equal(0.5, Array.FindIndex(samples, sample => sample != 0) / (double)Mixer.SampleRate, 0.01);
            Assert.Equal(1.0, Array.FindLastIndex(samples, sample => sample != 0) / (double)Mixer.SampleRate, 0.01);
        }
    }

    [Theory]
    [InlineData("sound a length=1 peak=-6\n  sine step=1 H4", "line 4: 'H4' is not a note")]
    [InlineData("sound a length=1 peak=-6\n  tuba step=1 C4", "line 4: expected an instrument and its notes")]
    [InlineData("sound a length=1 peak=-6\n  sine step=1 levle=2 C4", "line 4: unknown setting 'levle'")]
    [InlineData("sound a peak=-6", "line 3: 'length' needs one number")]
    [InlineData("phrase a\n  C4 D4 | E4", "line 3: the bars differ in length")]
    public void A_mistake_is_reported_with_its_line(string text, string message) =>
        Assert.Equal("test, " + message, Assert.Throws<InvalidDataException>(() => RecipeBook.Read([("test", Sine + text)])).Message);
}

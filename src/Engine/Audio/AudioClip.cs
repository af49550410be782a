namespace Garnolt.Engine;

/// <summary>A sound of known length. Its samples are made on a worker thread, and only once a sound device asks for them.</summary>
public sealed class AudioClip
{
    const string Folder = "Sound";

    static readonly Lazy<Dictionary<string, AudioClip>> shipped = new(() => RecipeBook.ReadFolder(AssetFolder.PathOf(Folder)).ToDictionary(
        recipe => $"{Folder}/{recipe.Name}",
        recipe => new AudioClip(recipe.Name, recipe.Frames, () => Synthesiser.Render(recipe))));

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
    internal bool IsSynthesisStarted => samples.IsValueCreated;

    internal static IEnumerable<AudioClip> All => shipped.Value.Values;

    /// <summary>The clip at a resource path such as "Sound/click", or null when no recipe has that name.</summary>
    public static AudioClip? Load(string resourcePath) => shipped.Value.GetValueOrDefault(resourcePath);

    /// <summary>The samples, left and right in turn. The first call starts making them.</summary>
    internal Task<float[]> SamplesAsync() => samples.Value;

    internal float[]? SamplesIfReady() => SamplesAsync() is { IsCompletedSuccessfully: true } ready ? ready.Result : null;
}

namespace Garnolt.Engine;

/// <summary>The numbered sprites that a text can show between its letters.</summary>
public sealed class SpriteAtlas(IReadOnlyList<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>Reads the text file at a resource path, which names one sprite on each line.</summary>
    public static SpriteAtlas Load(string path) => new([.. File.ReadLines(AssetFolder.PathOf(path + ".txt")).Select(Sprite.Require)]);
}

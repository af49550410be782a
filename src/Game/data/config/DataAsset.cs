namespace Garnolt.Game;

/// <summary>Data that ships with the game and is loaded by resource path.</summary>
public abstract class DataAsset
{
    /// <summary>Fills the asset from the text of its file, which errors call <paramref name="fileName"/>.</summary>
    internal virtual void Read(string text, string fileName)
    {
    }

    /// <summary>Reads the asset at a resource path such as "Config/TreeConfig" afresh; a missing or malformed file ends the run.</summary>
    public static T Load<T>(string resourcePath) where T : DataAsset, new()
    {
        string file = AssetFolder.PathOf(resourcePath + ".csv");
        try
        {
            return Parse<T>(File.ReadAllText(file), file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{file}: the table cannot be read. {error.Message}", error);
        }
    }

    public static T Parse<T>(string text, string fileName) where T : DataAsset, new()
    {
        var asset = new T();
        asset.Read(text, fileName);
        return asset;
    }
}

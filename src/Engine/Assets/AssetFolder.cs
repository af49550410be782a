namespace Garnolt.Engine;

/// <summary>The folder of shipped assets, which lies beside the executable.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The file or folder at a resource path such as "Config/TreeConfig.csv".</summary>
    public static string PathOf(string resourcePath) => Path.Combine(Root, resourcePath);
}

namespace Garnolt.Game;

/// <summary>The assets of one kind: where each name lies, and what is loaded, with its use count.</summary>
/// <param name="load">Gives the asset at a resource path, or nothing.</param>
/// <param name="unknownLine">The log line for a name that is not registered; {0} is the name.</param>
/// <param name="failedLine">The log line for an asset that cannot be loaded; {1} is its path.</param>
/// <param name="loadedLine">The log line for an asset that has been loaded, if any.</param>
sealed class AssetCache<T>(Func<string, T?> load, string unknownLine, string failedLine, string? loadedLine = null) where T : class
{
    readonly Dictionary<string, PATH_STRUCT> paths = [];
    readonly Dictionary<string, (int m_Count, T Asset)> entries = [];

    public void Register(string name, PATH_STRUCT path) => paths.Add(name, path);

    /// <summary>The asset, counted as used once more. A failure is not remembered, so the next call tries again.</summary>
    public T? Get(string name)
    {
        if (entries.TryGetValue(name, out var entry))
        {
            entries[name] = entry with { m_Count = entry.m_Count + 1 };
            return entry.Asset;
        }

        if (!paths.TryGetValue(name, out var place))
        {
            LogHandler.LogError(string.Format(null, unknownLine, name));
            return null;
        }

        var asset = load(place.path);
        if (asset is not null) entries.Add(name, (1, asset));
        if ((asset is null ? failedLine : loadedLine) is { } line) LogHandler.Log(string.Format(null, line, name, place.path));
        return asset;
    }

    public int UsesOf(string name) => entries.GetValueOrDefault(name).m_Count;

    /// <summary>Counts one use less, and keeps the asset.</summary>
    public void CountDown(string name)
    {
        if (entries.TryGetValue(name, out var entry)) entries[name] = entry with { m_Count = entry.m_Count - 1 };
    }

    /// <summary>Counts one use less, and drops the asset with its last use.</summary>
    public void Release(string name)
    {
        CountDown(name);
        if (UsesOf(name) <= 0) Drop(name);
    }

    public void Drop(string name) => entries.Remove(name);

    public void Clear() => entries.Clear();
}

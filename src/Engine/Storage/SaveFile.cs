namespace Garnolt.Engine;

/// <summary>One plain record kept in a safe file of its own.</summary>
public sealed class SaveFile<T>(string name, SaveFileSettings settings) where T : class
{
    readonly SafeFile file = StorageFolder.Open(name, settings.Folder);

    /// <summary>The stored record, else that of the backup, else the fallback.</summary>
    public T Load(T fallback)
    {
        if (file.Read(settings.Unpack<T>) is { } record) return record;
        Log.Warning($"There is no save file {name} to load.");
        return fallback;
    }

    /// <inheritdoc cref="SafeFile.Write"/>
    public bool Save(T record) => file.Write(settings.Pack(record));
}

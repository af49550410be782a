namespace Garnolt.Engine;

/// <summary>One plain record kept in a safe file of its own.</summary>
public sealed class SaveFile<T>(string name, SaveFileSettings settings) where T : class
{
    readonly SafeFile file = StorageFolder.Open(name, settings.Folder);

    /// <summary>The stored record, else that of the backup, else the fallback.</summary>
    /// <param name="isSound">Tells a record that can be used as it stands from one to be mended: see <see cref="SafeFile.Read"/>.</param>
    /// <param name="fits">Tells the record of a whole write from one whose partner never reached the disk: see <see cref="SafeFile.Read"/>.</param>
    public T Load(T fallback, Func<T, bool>? isSound = null, Func<T, bool>? fits = null)
    {
        if (file.Read(settings.Unpack<T>, isSound, fits) is { } record) return record;
        Log.Warning($"There is no save file {name} to load.");
        return fallback;
    }

    /// <inheritdoc cref="SafeFile.KeepOutOfBackup"/>
    public void KeepOutOfBackup() => file.KeepOutOfBackup();

    /// <inheritdoc cref="SafeFile.Write"/>
    public bool Save(T record) => file.Write(settings.Pack(record));
}

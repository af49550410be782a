using System.Globalization;

namespace Garnolt.Engine;

/// <summary>
/// A file that is replaced whole or not at all, keeps its last good content as a backup, and is never overwritten while unreadable.
/// </summary>
/// <param name="now">Dates the names of files that are set aside.</param>
/// <param name="report">Told of each trouble, with the error behind it when there was one.</param>
public sealed class SafeFile(string path, Disk disk, Func<DateTime> now, Action<StorageIncident, Exception?> report)
{
    readonly string backupPath = path + ".bak";
    readonly string tempPath = path + ".tmp";

    /// <summary>Unreadable files that could not be moved away yet. Nothing is written until they have been.</summary>
    readonly List<string> unreadable = [];

    bool writesAreFailing;

    /// <summary>
    /// The file must not become the backup: it was written as one of a pair whose other half never reached the disk and its backup
    /// was read instead, which stays the last copy that fits; or it is to be mended. The next write puts its own content in its place.
    /// </summary>
    bool staysOutOfBackup;

    /// <summary>Reads the file, or else its backup; null when neither is there or usable.</summary>
    /// <param name="parse">Rejects a content by throwing.</param>
    /// <param name="isSound">
    /// Tells a content that can be used as it stands from one that must be mended first, or rejects it by throwing as the parser does.
    /// A content to be mended counts as unreadable, and is returned, for its owner to mend, only when no sound copy is left.
    /// </param>
    /// <param name="fits">
    /// Prefers a sound backup that fits to a sound file that does not: a file written as one of a pair whose other half never reached
    /// the disk. Without a backup that fits, the file is taken all the same. A file passed over for its backup never becomes the backup.
    /// </param>
    /// <param name="isWhole">
    /// Tells a content that holds all that every write of it holds. One that does not is damage where the backup is sound and whole:
    /// it is set aside for the backup. Else it is taken as it stands, since it may come from before the first write of what it lacks.
    /// </param>
    public T? Read<T>(Func<byte[], T> parse, Func<T, bool>? isSound = null, Func<T, bool>? fits = null, Func<T, bool>? isWhole = null)
        where T : class
    {
        var findings = new Findings<T>(isSound);
        unreadable.Clear();
        staysOutOfBackup = false;
        if (TryRead(path, parse, findings) is { } content)
        {
            if (isWhole is not null && !isWhole(content) && TryRead(backupPath, parse, new Findings<T>(isSound)) is { } whole
                && isWhole(whole))
            {
                unreadable.Add(path);
                Report(StorageTrouble.Restored, new InvalidDataException($"{Path.GetFileName(path)} lacks what every write holds."));
                Attempt(SetAsideUnreadable);
                return whole;
            }
            unreadable.Clear();
            if (fits is null || fits(content)) return content;
            var older = TryRead(backupPath, parse, new Findings<T>(isSound));
            unreadable.Clear(); // A backup that is no use here is replaced by the next write, as it always is.
            if (older is null || !fits(older)) return content;
            staysOutOfBackup = true;
            return older;
        }

        var backup = TryRead(backupPath, parse, findings);
        if (backup is not null) Report(StorageTrouble.Restored, findings.FirstError);
        else if ((backup = findings.Mendable) is not null)
        {
            Report(StorageTrouble.Mended, findings.FirstError);

            // Only a copy is set aside: a start cut before the next write must find the content to mend again, not nothing.
            var mended = findings.MendableFile!;
            unreadable.Remove(mended);
            Attempt(() => disk.Write(FreeDatedName(mended), disk.Read(mended)));
            staysOutOfBackup = mended == path;
        }
        else if (findings.FirstError is not null) Report(StorageTrouble.Lost, findings.FirstError);
        Attempt(SetAsideUnreadable);
        return backup;
    }

    /// <summary>Keeps the file as it now stands out of the backup: the other half of the pair it was written with failed.</summary>
    public void KeepOutOfBackup() => staysOutOfBackup = true;

    /// <summary>Replaces the content and tells whether that worked. A run of failures is reported once.</summary>
    public bool Write(byte[] content)
    {
        var error = Attempt(() =>
        {
            SetAsideUnreadable();
            disk.Write(tempPath, content);
            if (!File.Exists(path)) disk.Move(tempPath, path);
            else if (staysOutOfBackup) disk.Overwrite(tempPath, path);
            else disk.Replace(tempPath, path, backupPath);
        });
        if (error is not null && !writesAreFailing) Report(StorageTrouble.WriteFailed, error);
        writesAreFailing = error is not null;
        staysOutOfBackup &= writesAreFailing;
        return !writesAreFailing;
    }

    T? TryRead<T>(string file, Func<byte[], T> parse, Findings<T> findings) where T : class
    {
        if (!File.Exists(file)) return null;
        try
        {
            var content = parse(disk.Read(file));
            if (findings.IsSound?.Invoke(content) ?? true) return content;
            if (findings.Mendable is null) (findings.Mendable, findings.MendableFile) = (content, file);
            findings.FirstError ??= new InvalidDataException($"{Path.GetFileName(file)} holds values that cannot be used as they stand.");
        }
        catch (Exception error) // Parsers have many ways to refuse garbage, and all of them mean the same here.
        {
            findings.FirstError ??= error;
        }
        unreadable.Add(file);
        return null;
    }

    void SetAsideUnreadable()
    {
        foreach (var file in unreadable.Where(File.Exists)) disk.Move(file, FreeDatedName(file));
        unreadable.Clear();
    }

    string FreeDatedName(string file)
    {
        var dated = string.Create(CultureInfo.InvariantCulture, $"{file}.damaged-{now():yyyy-MM-dd-HHmmss}");
        var name = dated;
        for (var copy = 2; Path.Exists(name); copy++) name = $"{dated}-{copy}";
        return name;
    }

    void Report(StorageTrouble trouble, Exception? error) => report(new StorageIncident(Path.GetFileName(path), trouble), error);

    static Exception? Attempt(Action fileOperations)
    {
        try
        {
            fileOperations();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    /// <summary>What one read has met so far.</summary>
    sealed class Findings<T>(Func<T, bool>? isSound) where T : class
    {
        public Func<T, bool>? IsSound => isSound;
        public Exception? FirstError { get; set; }

        /// <summary>The first content that was readable but not sound.</summary>
        public T? Mendable { get; set; }

        public string? MendableFile { get; set; }
    }
}

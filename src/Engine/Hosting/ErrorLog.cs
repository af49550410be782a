namespace Garnolt.Engine;

/// <summary>The file errors.log in the data folder. A fault that comes back every frame is written once.</summary>
sealed class ErrorLog(Host host)
{
    const int MostEntriesPerRun = 100;
    const long LargestFileBytes = 1 << 20;

    readonly HashSet<string> written = [];

    public void Write(string entry)
    {
        if (written.Count >= MostEntriesPerRun || !written.Add(entry)) return;

        var file = new FileInfo(Path.Combine(host.DataFolder, "errors.log"));
        try
        {
            if (file.Exists && file.Length > LargestFileBytes) file.Delete();
            File.AppendAllText(file.FullName, $"{host.Time.GetUtcNow():u} {entry}{Environment.NewLine}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // With the disk full there is nowhere left to report to, and the game must go on.
        }
    }
}

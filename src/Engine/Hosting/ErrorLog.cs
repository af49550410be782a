using System.Text;

namespace Garnolt.Engine;

/// <summary>
/// The file errors.log in the data folder. A fault that comes back every frame is written once. A line that the disk refuses, as
/// a full one does, is kept with the moment it happened and tried again now and then, until the disk takes it.
/// </summary>
sealed class ErrorLog(Host host)
{
    const int MostEntriesPerRun = 100;
    const long LargestFileBytes = 1 << 20;

    /// <summary>In seconds of the run's real time.</summary>
    const double RetryInterval = 5;

    readonly HashSet<string> taken = [];
    readonly List<string> unwritten = [];
    double nextRetry;

    string FilePath => Path.Combine(host.DataFolder, "errors.log");

    public void Write(string entry)
    {
        if (taken.Count >= MostEntriesPerRun || !taken.Add(entry)) return;
        unwritten.Add($"{host.Time.GetUtcNow():u} {entry}{Environment.NewLine}");
        TryAppend();
    }

    /// <summary>Tries again the lines that the disk refused, if it is time to.</summary>
    /// <param name="now">The run's real time, in seconds; none tries at once.</param>
    public void Retry(double? now = null)
    {
        if (unwritten.Count == 0 || now < nextRetry) return;
        nextRetry = (now ?? nextRetry) + RetryInterval;
        TryAppend();
    }

    void TryAppend()
    {
        try
        {
            var file = new FileInfo(FilePath);
            if (file.Exists && file.Length > LargestFileBytes) file.Delete();
            // Unbuffered, so that what the disk took of a write that failed can be cut off: it is written again with the rest.
            using var stream = new FileStream(file.FullName, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            long end = stream.Position;
            try
            {
                stream.Write(Encoding.UTF8.GetBytes(string.Concat(unwritten)));
            }
            catch (IOException)
            {
                stream.SetLength(end);
                throw;
            }
            unwritten.Clear();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // With the disk full there is nowhere left to report to, and the game must go on.
        }
    }
}

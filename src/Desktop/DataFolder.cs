namespace Garnolt.Desktop;

/// <summary>Makes sure that the data folder can be written, and that no second copy of the game writes there too.</summary>
static class DataFolder
{
    const string LockFile = "garnolt.lock";

    /// <summary>The claim lasts until it is disposed or the process ends, however that happens.</summary>
    public static IDisposable Claim(string folder)
    {
        string lockPath = Path.Combine(folder, LockFile);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            try
            {
                return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath))
            {
                throw new FatalException($"the game is already running on the data folder {folder}");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"the data folder {folder} cannot be written", error);
        }
    }
}

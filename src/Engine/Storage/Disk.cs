namespace Garnolt.Engine;

/// <summary>The file operations of saving, gathered so that a host can make them cheaper and a test can make them fail.</summary>
/// <param name="flushes">Whether a write waits until its bytes are on the device. Only a power cut can tell the difference.</param>
public class Disk(bool flushes = true)
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flushes);
    }

    /// <summary>Renames a file. Fails when the new name is taken.</summary>
    public virtual void Move(string source, string destination) => File.Move(source, destination);

    /// <summary>Renames a file over another, which is gone at once.</summary>
    public virtual void Overwrite(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Puts one file in the place of another, which becomes the backup.</summary>
    public virtual void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);
}

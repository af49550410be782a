namespace Garnolt.Playtest;

/// <summary>A disk that can fill up, or lose its power in the middle of a save.</summary>
public sealed class FaultyDisk() : Disk(flushes: false)
{
    public bool IsFull { get; set; }

    /// <summary>So many more operations reach the disk; the next one is torn, and those after it are lost without a word.</summary>
    public long OperationsUntilPowerCut { get; set; } = long.MaxValue;

    public override void Write(string path, ReadOnlySpan<byte> content)
    {
        long left = OperationsUntilPowerCut--;
        if (left >= 0) base.Write(path, left == 0 || IsFull ? content[..(content.Length / 2)] : content);
        if (IsFull) throw new IOException("No space left on device");
    }

    public override void Move(string source, string destination)
    {
        if (OperationsUntilPowerCut-- > 0) base.Move(source, destination);
    }

    public override void Overwrite(string source, string destination)
    {
        if (OperationsUntilPowerCut-- > 0) base.Overwrite(source, destination);
    }

    public override void Replace(string source, string destination, string backup)
    {
        long left = OperationsUntilPowerCut--;
        if (left > 0) base.Replace(source, destination, backup);
        else if (left == 0) File.Move(destination, backup, overwrite: true);
    }
}

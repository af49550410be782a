/*
 * Gives each test a folder of its own, where each Open puts a new SafeFile over the same path, as
 * a new start would, and all of them report to one list.
 */
using System.Text;

namespace Garnolt.Engine.Tests;

/// <summary>A temporary folder with one safe file in it, and the troubles that were reported.</summary>
public abstract class StorageFixture : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("garnolt-storage-").FullName;

    protected List<StorageTrouble> Troubles { get; } = [];

    protected string FilePath => Path.Combine(folder, "save");

    /// <summary>
    /// The day in the pattern is the one Open hands out as the time; sorting makes up for the file
    /// system promising no order.
    /// </summary>
    protected string[] SetAsideTexts => [.. Directory.GetFiles(folder, "*.damaged-2030-01-02-*").Select(File.ReadAllText).Order()];

    protected SafeFile Open(Disk? disk = null) =>
        new(FilePath, disk ?? new Disk(flushes: false), () => new DateTime(2030, 1, 2), (incident, _) => Troubles.Add(incident.Trouble));

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

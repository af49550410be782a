using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Garnolt.Tests;

/// <summary>Runs of the data layer alone, one after the other on the same data folder.</summary>
public abstract class SaveFixture : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("garnolt-save-").FullName;
    readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    Run? run;

    protected static LocalStatisticsTracker.TrackingData Statistics => LocalStatisticsTracker.Instance.Data;

    /// <summary>The disk of the runs started from now on.</summary>
    protected Disk Disk { get; set; } = new(flushes: false);

    protected string StoredRecord => (string)JsonNode.Parse(File.ReadAllText(PathOf(Store.FileName)))!["Data"]!;

    protected string PathOf(string name) => Path.Combine(folder, name);

    protected void StoreRecord(string text, string file = Store.FileName) =>
        File.WriteAllText(PathOf(file), new JsonObject { ["Data"] = text }.ToJsonString());

    /// <summary>Cuts the power of the last run, if any, and loads both records in a new one.</summary>
    protected DataAPIManager Start()
    {
        run?.Dispose();
        run = new Run(new Host { DataFolder = folder, Time = time, Disk = Disk, ThrowsOnError = true });
        var owner = new SceneObject("Data");
        var save = owner.Add<DataAPIManager>();
        owner.Spawn();

        ConfigManager.Instance.LoadTables();
        save.InitData();
        LocalStatisticsTracker.Instance.Load();
        return save;
    }

    protected void StepAfter(TimeSpan gap)
    {
        time.AdjustTime(time.GetUtcNow() + gap);
        run!.Step(1 / 45f);
    }

    protected void Pause(bool paused) => run!.Pause(paused);

    protected void Quit() => run!.Quit();

    protected static List<string> Notices()
    {
        List<string> keys = [];
        while (SaveNotices.TryTake(out var key)) keys.Add(key);
        return keys;
    }

    public void Dispose()
    {
        run?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

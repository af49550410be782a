/*
 * Feeds the remote configuration from a file in the data folder and checks which values the
 * manager then hands out. The constructor launches the game and initialises the manager, and Fetch
 * rewrites the file before it starts each fetch.
 */
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly RemoteConfigManager config;

    public RemoteConfigTests()
    {
        game.Launch();
        config = RemoteConfigManager.Instance;
        config.InitializeRemoteConfig();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task Fetched_values_replace_the_defaults_and_are_kept_for_twelve_hours()
    {
        await Fetch("""{ "ads_inter_interval": 90, "ads_show_banner": false, "ads_priority": "2.5" }""");
        Assert.True(config.isRemoteFetched);
        // The last key is not in the file and keeps its default; asked for without a type, it
        // comes as text.
        Assert.Equal([90L, false, 2.5, "0"], new[]
        {
            config.GetDataByKey("ads_inter_interval", "long"), config.GetDataByKey("ads_show_banner", "bool"),
            config.GetDataByKey("ads_priority", "double"), config.GetDataByKey("ads_inter_free"),
        });
        // The flag lasts for one frame only, so it has to be read before this step.
        game.Step();
        Assert.False(config.isRemoteFetched);

        // An empty file would bring back the default of 60, but the fetched 90 holds until twelve
        // hours are over.
        await Fetch("{}");
        Assert.Equal("90", config.GetDataByKey("ads_inter_interval"));
        game.Time.Advance(TimeSpan.FromHours(12));
        await Fetch("{}");
        Assert.Equal("60", config.GetDataByKey("ads_inter_interval"));
    }

    [Fact]
    public async Task A_broken_file_leaves_the_defaults()
    {
        await Fetch("[1, 2");

        Assert.False(config.isRemoteFetched);
        Assert.Equal("60", config.GetDataByKey("ads_inter_interval"));
    }

    Task Fetch(string content)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), content);
        // After an await the test may continue on another thread, so the run is made current again
        // before the manager is used.
        game.Run.MakeCurrent();
        return config.FetchDataAsync();
    }
}

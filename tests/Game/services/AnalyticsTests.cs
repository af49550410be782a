/*
 * Sends tracking events through the running game and reads them back from the file that the local
 * sinks write. Lines turns each JSON entry into a short text of sink, kind, name and value, which
 * the tests compare. The last two tests look at the file itself: its limit on size, and a path
 * that cannot be written.
 */
using System.Text.Json.Nodes;
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessGame game = new();

    string FilePath => Path.Combine(game.DataFolder, AnalyticsFile.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_reach_all_three_sinks_each_in_its_own_form()
    {
        game.Start(SavedGarden.Empty);
        Assert.Single(Lines(), "app property store \"gplay\"");
        // Clears what the start wrote, so that the list below holds only the events of this test.
        File.Delete(FilePath);

        TrackingManager.Instance.sendTracking("Big Harvest");
        // The 47.9 days appear as 47 in the events: the fraction is cut off, not rounded.
        game.Time.Advance(TimeSpan.FromDays(47.9));
        TrackingManager.Instance.sendTrackingUnlock(12);
        game.Quit();

        Assert.Equal(
        [
            "game design Big Harvest", "social event Big Harvest", "app event big_harvest",
            "game design unlocked_unit_12 47", "social event unlocked_unit_12 47", "app event unlocked_unit_12 {\"value\":47}",
            "game complete game 12",
            "game complete Game End", "social event End Game",
        ], Lines());
    }

    [Fact]
    public void App_analytics_that_is_unavailable_is_never_called()
    {
        // Has to be set before Start, so that the services are already changed when the game first
        // asks for them.
        game.EditServices = services => ((LocalAppAnalytics)services.Get<IAppAnalytics>()).Status = DependencyStatus.UnavailableOther;
        game.Start(SavedGarden.Empty);
        TrackingManager.Instance.sendTrackingLevelUp(3);

        // Shows that the other sinks still write, so the missing app lines are not just an empty
        // file.
        Assert.Contains("game design level_achieved_3 1", Lines());
        Assert.DoesNotContain(Lines(), line => line.StartsWith("app"));
    }

    [Fact]
    public void The_file_stays_within_its_size_and_keeps_the_newest_lines()
    {
        var file = new AnalyticsFile(game.DataFolder, game.Time, largestSize: 1000);
        for (int i = 1; i <= 200; i++) file.Append("game", "design", "count", i);

        // Adds up all files in the folder: up to twice the limit of one file is allowed, and at
        // least one limit's worth must be kept.
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles().Sum(each => each.Length), 1000, 2000);
        Assert.Equal("game design count 200", Lines()[^1]);
    }

    [Fact]
    public void A_file_that_cannot_be_written_does_not_disturb_the_game()
    {
        // A folder in the file's place makes each attempt to write fail.
        Directory.CreateDirectory(FilePath);
        game.Start(SavedGarden.Empty);

        Assert.Null(Record.Exception(TrackingManager.Instance.sendTrackingAdsRewarded));
    }

    /// <summary>
    /// An entry without a value would end in a space, which TrimEnd removes.
    /// </summary>
    string[] Lines() =>
    [
        .. File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["sink"]} {entry["kind"]} {entry["name"]} {entry["value"]?.ToJsonString()}".TrimEnd()),
    ];
}

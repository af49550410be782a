/*
 * Moves a headless game's clock by hand to check that the connectivity watcher goes on giving its
 * old answer until 300 seconds have passed.
 */
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class ConnectivityTests
{
    [Fact]
    public void The_watcher_notices_a_change_five_minutes_after_its_last_check()
    {
        using var game = new HeadlessGame { Settings = { Offline = true } };
        game.Launch();
        var watcher = InternetConntectionWatcher.Instance;
        ((FixedNetworkStatus)game.Run.Service<INetworkStatus>()).Reachability = Reachability.ByLocalNetwork;

        game.Time.Advance(TimeSpan.FromSeconds(299));
        // 299 s and this one second still leave the old answer; the next frame brings the new one.
        game.Wait(1);
        Assert.False(watcher.HasInternet);
        game.Step();
        Assert.True(watcher.HasInternet);
    }
}

/*
 * Numbers every load, so that a text such as "Art/rose 2" tells which load produced it.
 */
namespace Garnolt.Tests;

public sealed class AssetCacheTests : BareRun
{
    [Fact]
    public void An_asset_is_kept_until_its_last_user_lets_go_and_a_failed_load_is_tried_again()
    {
        int loads = 0;
        var cache = new AssetCache<string>(path => ++loads == 1 ? null : $"{path} {loads}", "unknown", "failed");
        cache.Register("rose", new PATH_STRUCT("Art/rose"));
        Assert.Null(cache.Get("tulip"));
        Assert.Null(cache.Get("rose"));

        // The 2 shows that "tulip", which is not registered, never reached the loader and that the
        // failed load was not kept.
        Assert.Equal("Art/rose 2", cache.Get("rose"));
        cache.Get("rose");
        cache.Release("rose");
        Assert.Equal("Art/rose 2", cache.Get("rose"));

        cache.Release("rose");
        // Three successful Gets need three releases; this is the third, so the next Get loads
        // afresh.
        cache.Release("rose");
        Assert.Equal("Art/rose 3", cache.Get("rose"));
    }
}

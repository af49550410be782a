/*
 * Buys, wins and earns boosts in a headless game by tapping its buttons, and reads the result from
 * its labels and saved state. Time passes in two ways: Wait plays the game on, while Time.Advance
 * moves the clock and needs a short Wait after it before the labels follow. Each test has its own
 * game, because xUnit builds the class anew for each one and disposes it afterwards.
 */
namespace Garnolt.Tests;

public sealed class BoostTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The labels are read 10.5 seconds in. Three minutes less that leaves 169.5 seconds, shown as
    /// 02:49; two minutes leave 109.5, shown as 01:49.
    /// </summary>
    [Theory]
    [InlineData(BoostID.SUPER_SPEED, 8, "02:49", "02m 49s")]
    [InlineData(BoostID.ULTRA_MERGE, 8, "02:49", "02m 49s")]
    [InlineData(BoostID.MEGA_TAP, 12, "01:49", "01m 49s")]
    public void A_boost_counts_down_outlives_a_crash_and_is_then_a_gem_dearer(BoostID boost, long price, string timer, string card)
    {
        string gemButton = $"boost_{(int)boost}/btn_gem";
        game.Start(SavedGarden.Empty with { Gems = price });
        game.Tap("tab_boosts");

        game.Tap(gemButton);
        game.Wait(10.5);
        Assert.Equal(0, game.State.Gems);
        Assert.Contains(timer, game.Texts);
        Assert.Contains(card, game.Texts);

        // A kill gives the game no orderly end, so the running boost must already have been saved.
        game.Kill();
        game.Start();
        game.Tap("tab_boosts");
        Assert.True(GameplayManager.Instance.BoostActive);
        Assert.False(game.Sees(gemButton));

        // Three minutes outlast what is left of any of these boosts.
        game.Time.Advance(TimeSpan.FromMinutes(3));
        game.Wait(0.1);
        Assert.False(game.Sees("lblTime"));
        Assert.Equal($"{price + 1}", game.TextOf(gemButton));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_brings_the_golden_boxes()
    {
        game.Start(SavedGarden.Empty);
        // Otherwise boxes that drop by themselves would be counted as the ad's.
        GameplayManager.Instance.StopRandomBox();
        game.Tap("tab_boosts");

        game.Tap("boost_0/btn_free");
        game.Wait(2);
        game.Tap("btn_skip_ad");
        game.WaitUntil(() => game.Texts.Contains("You must complete ads first"), withinSeconds: 2);
        // Leaves time for boxes wrongly granted to arrive before they are counted.
        game.Wait(4);
        Assert.Equal(0, Taken());

        game.Tap("boost_0/btn_free");
        game.Wait(10);
        Assert.InRange(Taken(), 4, 5);

        // A box may already have opened into a pot, so both are counted.
        int Taken() => game.State.Pots.Count + game.State.Boxes.Count;
    }

    [Fact]
    public void Without_a_connection_the_player_is_told_so_and_no_boost_starts()
    {
        game.Settings.Offline = true;
        game.Start(SavedGarden.Empty);
        game.Tap("tab_boosts");

        game.Tap("boost_1/btn_free");
        game.Wait(1);

        Assert.Contains("There is no internet connection!", game.Texts);
        Assert.False(GameplayManager.Instance.BoostActive);
    }

    [Fact]
    public void Golden_boxes_are_not_sold_to_a_full_garden()
    {
        game.Start(SavedGarden.End);
        game.Tap("tab_boosts");

        game.Tap("boost_0/btn_gem");

        Assert.Equal(SavedGarden.End.Gems, game.State.Gems);
    }

    [Fact]
    public void Won_boosts_add_up_from_now_even_if_their_tab_was_never_opened()
    {
        game.Start(SavedGarden.Empty);

        game.Reward(ITEM_ID.SUPER_SPEED, "1");
        game.Wait(30);
        game.Reward(ITEM_ID.SUPER_SPEED, "1");
        game.Wait(3.5);
        // Two boosts of three minutes run from the moment the second is won: 360 - 3.5 = 356.5
        // seconds. The 30 already played are not taken off.
        Assert.Equal("05:56", game.TextOf("lblTime"));

        PromotionDialog.OnBuyBoostHandle?.Invoke((int)BoostID.SUPER_SPEED);
        game.Wait(3.5);
        // The promotion adds six minutes to the six, again counted from now: 720 - 3.5 = 716.5
        // seconds.
        Assert.Equal("11:56", game.TextOf("lblTime"));
    }

    /// <summary>
    /// 59.999 seconds stay 59, where rounding would show a full minute. The hours appear only once
    /// a whole hour is left.
    /// </summary>
    [Theory]
    [InlineData(59_999, "00m 59s", "00:59")]
    [InlineData(3_599_600, "59m 59s", "59:59")]
    [InlineData(3_600_000, "1h 00m 00s", "1:00:00")]
    public void Time_labels_cut_the_fraction(ulong milliseconds, string withUnits, string withColons)
    {
        var left = TimeLeft.FromMilliseconds(milliseconds);

        Assert.Equal((withUnits, withColons), (left.WithUnits(), left.WithColons()));
    }
}

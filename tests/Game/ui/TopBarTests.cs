/*
 * Checks how the top bar formats amounts, how it handles level-ups, and that it stays out of sight
 * in a tall window before play begins. For level-ups, experience is pushed in, Claim takes the
 * dialogs one by one, and the gems received are compared with what GemRewardOf reads from the
 * configuration.
 */
namespace Garnolt.Tests;

public sealed class TopBarTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One call gains a single level however large the amount, and the surplus is not kept: two
    /// calls lead from level 20 to 22 with 0 experience.
    /// </summary>
    static void GainPlentyOfExperience()
    {
        DataAPIManager.instance.SaveExp(100000);
        TopBar.instance.UpdateExp();
    }

    /// <summary>
    /// Adds up entries such as "GEM:50", which counts 50, and passes over other kinds of reward.
    /// The level must exist in the configuration.
    /// </summary>
    static long GemRewardOf(int level) => ConfigManager.Instance.LevelConfig.GetValueByLevel(level)!.reward_list
        .Where(reward => reward.StartsWith("GEM:")).Sum(reward => long.Parse(reward["GEM:".Length..]));

    /// <summary>
    /// Comparing the level before claiming proves that the dialogs come in order and that none is
    /// skipped.
    /// </summary>
    void Claim(int level)
    {
        game.WaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), 5);
        game.Wait(1);
        Assert.Equal(level.ToString(), game.TextOf("uiLevel_Up/lblLevel"));
        game.Tap("uiLevel_Up/btn_claim");
    }

    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10 K")]
    public void Gems_and_shovels_get_a_suffix_from_ten_thousand(long amount, string shown)
    {
        game.Start(SavedGarden.Empty with { Gems = amount, Shovels = amount.ToString() });
        Assert.Equal((shown, shown), (game.TextOf("barGem/lblNum"), game.TextOf("barShovel/lblNum")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_gained_while_the_last_is_unclaimed_waits_and_both_are_paid(bool restartsBetween)
    {
        game.Start(SavedGarden.Empty with { Level = 20, Gems = 0, Edit = (_, statistics) => statistics.playerData.isRemoveAds = true });
        GainPlentyOfExperience();
        game.Wait(1);
        GainPlentyOfExperience();
        // With a restart, both unclaimed levels must come back from the save.
        if (restartsBetween)
        {
            game.Quit();
            game.Start();
        }

        Claim(21);
        Claim(22);
        // The gems are counted up over time, so the balance is complete only after a while.
        game.Wait(5);
        Assert.Equal((22, 0, GemRewardOf(21) + GemRewardOf(22)), (game.State.Level, game.State.Exp, game.State.Gems));
        // Guards the comparison above, which would prove little if level 21 paid no gems.
        Assert.NotEqual(0, GemRewardOf(21));
    }

    [Fact]
    public void Nothing_parked_off_screen_shows_in_a_tall_window()
    {
        // Launches without starting a garden, so both bars are still parked.
        game.Launch();
        Screen.Size = new Vector2(720, 1800);
        game.Step(2);
        // The view is shrunk slightly, so that a bar that merely touches its edge does not count
        // as visible.
        var view = Camera.Main.View.Grown(-0.01f);
        Assert.False(view.Overlaps(TopBar.instance.Owner.Rect.WorldBounds));
        Assert.False(view.Overlaps(UINotify.Instance.Owner.Rect.WorldBounds));
    }
}

/*
 * Plays level-ups, feature unlocks and new pots in a headless game and checks that rewards and
 * dialogs survive leaving the game without being given twice. LevelledUpTo builds a save just
 * below a level, merges two pots to cross it and returns with the level-up dialog open. Restart
 * then leaves by Quit or Kill and starts the same game object with no garden, so play goes on from
 * what was stored. The caller owns the returned game and must dispose of it.
 */
namespace Garnolt.Tests;

public class ProgressionTests
{
    [Theory]
    [InlineData("quit", false), InlineData("kill", false), InlineData("quit", true), InlineData("kill", true)]
    public void A_level_pays_exactly_once_however_the_player_leaves(string way, bool afterClaim)
    {
        using var game = LevelledUpTo(2);
        if (afterClaim) game.Tap("uiLevel_Up/btn_claim");
        Restart(game, way);

        // After a claim the two seconds must run out without the dialog; before one, the dialog
        // has to come back by itself.
        Assert.Equal(!afterClaim, game.TryWaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), 2));
        if (!afterClaim) game.Tap("uiLevel_Up/btn_claim");
        game.Wait(4);

        // The save began at level 1 with no gems, so all four cases must end at 5 gems. A second
        // payment would show as more.
        Assert.Equal((2, 5, 2), (game.State.Level, game.State.Gems, game.State.Map));
        Assert.Empty(game.State.Dialogs);
    }

    [Theory]
    [InlineData(10, false, 21, 0), InlineData(11, true, 0, 0), InlineData(12, true, 0, 1)]
    public void Offline_rewards_are_withheld_with_notice_from_level_11_but_never_a_map(int level, bool isWarned, long gems, int maps)
    {
        using var game = LevelledUpTo(level, isOffline: true);
        int map = game.State.Map;
        Assert.Equal(isWarned, game.Sees("lblInternetRequired"));

        game.Tap("uiLevel_Up/btn_claim");
        game.Wait(4);

        // The map is read after the level-up but before the claim, so only the claim's own effect
        // counts: level 12 offline still adds one map while its gems stay at 0.
        Assert.Equal((gems, map + maps), (game.State.Gems, game.State.Map));
    }

    [Fact]
    public void Two_features_of_one_level_are_presented_in_turn_before_play_goes_on()
    {
        using var game = LevelledUpTo(7);
        // The loaded row is changed after the level was reached, so VIP is presented only if
        // unlocks are looked up from here on.
        ConfigManager.Instance.UnlockFeatureConfig.GetFeaturesUnlockById(FEATURE_ID.VIP)!.level_unlock = 7;
        LocalStatisticsTracker.Instance.Data.playerData.isRemoveAds = true;
        game.Tap("uiLevel_Up/btn_claim");

        foreach (string feature in (string[])["TIME_COLLECT", "VIP"])
        {
            game.Wait(0.5);
            // On the second pass this falls in the gap between the two dialogs, where play must
            // not resume yet.
            Assert.False(Stage.IsQuiet);
            game.WaitUntil(() => game.Shows(DialogIndex.uiUnlock), withinSeconds: 4);
            game.Wait(0.5);
            Assert.Equal(Texts.Get("str_Unlock_" + feature), game.TextOf("txtDescription"));
            game.Tap("uiUnlock/btn_confirm");
        }

        game.Wait(1);
        Assert.True(Stage.IsQuiet);
        Assert.True(DataAPIManager.instance.GetIsFirstVip() && DataAPIManager.instance.GetIsFirstTime());
        Assert.Contains(Texts.Get("str_Feature_TimeCollect_Notify"), game.Texts);
    }

    [Theory]
    [InlineData("quit"), InlineData("kill")]
    public void A_new_pot_is_celebrated_until_it_has_been_claimed_and_then_no_more(string way)
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Pots = [3, 3] });
        game.Drag(Slot(1), Slot(2));
        game.Wait(2);
        // The claim button is not there yet, so this restart certainly happens before any claim.
        Assert.False(game.Sees("uiNew/btn_claim"));
        Restart(game, way);

        game.WaitUntil(() => game.Sees("uiNew/btn_claim"), withinSeconds: 6);
        game.Wait(0.3);
        game.Tap("uiNew/btn_claim");
        Assert.Equal(4, GameplayView.instance.buttonBuyTreeList.Count);
        Restart(game, way);

        // Assert.Single also proves that the merge left one pot; two would mean that the restart
        // undid it.
        Assert.Equal((4, 4), (game.State.MaxPot, Assert.Single(game.State.Pots).Level));
        Assert.Empty(game.State.Dialogs);
    }

    static HeadlessGame LevelledUpTo(int level, bool isOffline = false)
    {
        var game = new HeadlessGame { Settings = { Offline = isOffline } };
        // One point is missing from the level below, so a single merge crosses the threshold:
        // LevelledUpTo(7) saves level 6 with maxexp - 1. MaxPot 3 is already above the level 2 pot
        // the merge makes, so no new-pot dialog gets in the way.
        game.Start(SavedGarden.Empty with
        {
            Level = level - 1,
            Pots = [1, 1],
            MaxPot = 3,
            Gems = 0,
            Edit = (save, _) => save.SaveExp((int)ConfigManager.Instance.LevelConfig.GetValueByLevel(level - 1)!.maxexp - 1),
        });
        game.Drag(Slot(1), Slot(2));
        game.WaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), withinSeconds: 3);
        game.Wait(1);
        return game;
    }

    static void Restart(HeadlessGame game, string way)
    {
        if (way == "quit") game.Quit();
        else game.Kill();
        game.Start();
    }
}

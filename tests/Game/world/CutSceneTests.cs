/*
 * Plays the cut scenes of the boosts and counts the boxes that they leave behind. The first test
 * calls the scenes directly, the second wins two golden boxes so close together that their scenes
 * overlap.
 */
namespace Garnolt.Tests;

public sealed class CutSceneTests
{
    [Fact]
    public void Only_the_golden_cut_scene_drops_boxes_and_a_promotion_doubles_them_once()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty);
        var gameplay = GameplayManager.Instance;
        gameplay.isCountdown = false;
        gameplay.beeBoost = true;

        Assert.Equal(0, BoxesFrom(BoostID.SUPER_SPEED) + BoxesFrom(BoostID.ULTRA_MERGE) + BoxesFrom(BoostID.MEGA_TAP));
        // The promotion set above outlasts the three other scenes and is used up here: twice 4 or
        // 5 boxes, then 4 or 5 again.
        Assert.True(BoxesFrom(BoostID.GOLDEN_BOX) is 8 or 10);
        Assert.True(BoxesFrom(BoostID.GOLDEN_BOX) is 4 or 5);

        int BoxesFrom(BoostID boost)
        {
            int before = Boxes();
            gameplay.ShowBoostCutScenen(boost);
            game.Wait(1.5);
            Assert.True(game.Sees("medal"));
            game.WaitUntil(() => !gameplay.cutSceneBG.IsActive, 2);
            Assert.False(game.Sees("medal"));
            return Boxes() - before;
        }

        // Adding both places keeps the count steady when a box leaves the queue and appears in the
        // garden.
        int Boxes() => gameplay.listBox.Count + gameplay.Owner.Children.Count;
    }

    [Fact]
    public void A_golden_box_won_while_another_one_s_cut_scene_plays_brings_its_own_boxes()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty);
        GameplayManager.Instance.isCountdown = false;

        game.Reward(ITEM_ID.GOLDEN_BOX, "1");
        game.Wait(1);
        game.Reward(ITEM_ID.GOLDEN_BOX, "1");
        game.Wait(10);

        // Two wins of 4 or 5 boxes make 8 to 10; had one been swallowed, there would be 5 at most.
        Assert.InRange(game.State.Pots.Count + game.State.Boxes.Count + game.State.WaitingBoxes.Count, 8, 10);
    }
}

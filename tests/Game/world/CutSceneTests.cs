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

        int Boxes() => gameplay.listBox.Count + gameplay.Owner.Children.Count;
    }
}

/*
 * Calls the managers directly for sights that would otherwise come by chance or by purchase, then
 * photographs them after a fixed wait. Both exhibits rely on those waits and not on a signal from
 * the game, so a change in the animations' length can shift what is caught.
 */
namespace Garnolt.Playtest;

/// <summary>Gift boxes, the bee, and each boost's cut-scene.</summary>
static class SceneryExhibits
{
    [Exhibit]
    static void BoxesAndBee(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty);
        GameplayManager.Instance.CreateBox(1, isRandom: true, isBoost: false, 0);
        GameplayManager.Instance.CreateBox(1, isRandom: false, isBoost: false, 1);
        GameplayManager.Instance.CreateBox(1, isRandom: true, isBoost: true, 0);
        BeeManager.Instance.SetPath(0);
        studio.Game.Wait(5);
        studio.Shot("boxes_and_bee");
    }

    [Exhibit]
    static void CutScenes(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        foreach (var boost in new[] { BoostID.SUPER_SPEED, BoostID.ULTRA_MERGE, BoostID.MEGA_TAP, BoostID.GOLDEN_BOX })
        {
            GameplayManager.Instance.ShowBoostCutScenen(boost);
            studio.Game.Wait(1);
            studio.Shot($"cutscene_{boost}".ToLowerInvariant());
            // With the second before the shot, this leaves three seconds between the starts of two
            // scenes.
            studio.Game.Wait(2);
        }
    }
}

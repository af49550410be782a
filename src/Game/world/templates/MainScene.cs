/*
 * Assembles the garden scene from the other template classes. Garden builds the tree in a single
 * expression: the effects and cut-scenes come first and are caught in out variables,
 * GameplayManager then receives them as fields, and the maps receive the manager's node. The
 * remaining parts, such as the board, the bees and the swipe, are added after that and need no
 * references from here.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The garden: the scenery, the maps, and all that the gameplay manager plays with.</summary>
static class MainScene
{
    [Scene("Main", 1)]
    static SceneObject Garden()
    {
        // Built ahead of the tree because the same two objects are used twice: the maps are given
        // them, and the VipButtons widget holds them as children.
        SceneObject[] vipButtons = [MapTemplates.VipButton("btn_vip_1"), MapTemplates.VipButton("btn_vip_2")];
        // The order of the arguments matters. C# evaluates them from left to right, so an effect
        // or cut-scene has to come before GameplayManager, which reads its out variable, and
        // GameplayManager before the maps, which take gameplayRoot. Moving one behind its reader
        // would not compile.
        return Node("Main",
            Scenery.Backdrop(),
            Effects.Sunshine().As(out ParticleSystem sunshine),
            Effects.Rain().As(out ParticleSystem rain),
            Effects.Wind().As(out ParticleSystem wind),
            Effects.SunshineBoost().As(out ParticleSystem sunshineBoost),
            CutSceneTemplates.Background().Kept(out var cutSceneBackground),
            Effects.BoostBurst().As(out ParticleSystem boostBurst),
            CutSceneTemplates.CutScene(BoostID.GOLDEN_BOX).As(out CutSceneDataBinding goldenBox),
            CutSceneTemplates.CutScene(BoostID.SUPER_SPEED).As(out CutSceneDataBinding superSpeed),
            CutSceneTemplates.CutScene(BoostID.ULTRA_MERGE).As(out CutSceneDataBinding ultraMerge),
            CutSceneTemplates.CutScene(BoostID.MEGA_TAP).As(out CutSceneDataBinding megaTap),
            Node("GameplayManager").Kept(out var gameplayRoot).With(new GameplayManager
            {
                sunshineEffect = sunshine,
                rainEffect = rain,
                windEffect = wind,
                sunShineBoostEffect = sunshineBoost,
                cutSceneBG = cutSceneBackground,
                boostEffect = boostBurst,
                legendaryBoxBoostAnim = goldenBox,
                superSeedBoostAnim = superSpeed,
                ultraMergeBoostAnim = ultraMerge,
                megaTapBoostAnim = megaTap,
            }),
            MapTemplates.Maps(gameplayRoot, vipButtons),
            Widgets("VipButtons", vipButtons).Sorted(SortingLayers.Plant),
            HighlightTemplates.Card(),
            UnlockTemplates.CutScene(),
            TutorialTemplates.IdleHand(),
            BoardTemplates.Board(),
            BeeTemplates.Manager(),
            BoxTemplates.Swipe(),
            Node("RewardFlights").With<BundleRewardMovement>());
    }
}

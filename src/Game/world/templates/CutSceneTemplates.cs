/*
 * Builds the boost cut-scenes and the scrim behind them. CutScene picks the art, text, light and
 * medal motion for a boost, and its private overload assembles them under a controller that goes
 * from Entrance through Hold to Exit. Each of those clips calls a method of the scene's
 * CutSceneDataBinding at its end, and the bools "Move" and "Disappear" let the controller go on.
 * Clips and binding therefore depend on each other, and the binding has to be created first.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The four boost cut-scenes, each a medal over a ribbon, and the darkness behind them. All start hidden.</summary>
public static class CutSceneTemplates
{
    /// <summary>
    /// The banner's last key and the closing event use this length, but the medal and light keys
    /// are fixed at up to 0.5 seconds, so a shorter entrance would need those moved too.
    /// </summary>
    const float EntranceSeconds = 0.6f;
    /// <summary>
    /// Shared with the scrim's Out clip, so the darkness takes as long to fade as the medal takes
    /// to shrink.
    /// </summary>
    const float ExitSeconds = 0.3f;

    /// <summary>The world point at the heart of the medal.</summary>
    public static readonly Vector2 Middle = GardenScreen.Point(360, 540);

    /// <summary>
    /// The scrim has the lowest order of the three layers: the burst of Effects.BoostBurst is one
    /// above it and the medal two above. It also blocks input to what lies beneath.
    /// </summary>
    public static SceneObject Background() => Widgets("CutSceneBackground", Fill("scrim", Palette.Dusk).CoveringScreen().Blocking())
        .Sorted(SortingLayers.UI, UiOrder.CutScenes)
        .With(new AnimationController(new Clip("In", 0.2f).Fade("", 0, 1), new Clip("Out", ExitSeconds).Fade("", 1, 0))
            .OnBool("Disappear", "In", "Out"))
        .Hidden();

    /// <summary>
    /// The clips here move the parts inside the medal figure, while Entrance and Exit move the
    /// medal, light and banner as wholes, so they don't disturb each other. In ULTRA_MERGE the
    /// sides draw back 22 units by 0.3 and dash inwards by 0.48, and the hero swells to 1.16 at
    /// 0.56 as if struck. The last case takes MEGA_TAP and any other value.
    /// </summary>
    public static SceneObject CutScene(BoostID boost) => boost switch
    {
        BoostID.GOLDEN_BOX => CutScene("golden_box", "GoldenBox", Palette.Gold, new Clip("Rattle", 0.8f)
            .Squash("hero", 1, 0.94f, 1.05f, 1)
            .MoveY("detail", 0, -14, 22, 0)
            .Rotate("detail", 0, -3, 9, 0)
            .Spin("back", -30)
            .MoveY("left", -10, 14, -10)
            .MoveY("right", 14, -10, 14)),
        BoostID.SUPER_SPEED => CutScene("super_speed", "SuperSpeed", Palette.Blue, new Clip("Dash", 0.4f)
            .MoveY("hero", 0, 12, 0)
            .Rotate("hero", 2, -3, 2)
            .MoveY("detail", 0, -9, 0)
            .Rotate("detail", -2, 3, -2)
            .MoveY("back", (0, 10), (0.4f, -14, Ease.Linear))
            .Scale("left", 1, 1.16f, 1)
            .Scale("right", 1.16f, 1, 1.16f)),
        BoostID.ULTRA_MERGE => CutScene("ultra_merge", "UltraMerge", Palette.Green, new Clip("Whirl", 1)
            .Spin("back", -360)
            .MoveX("left", (0, 0), (0.3f, -22), (0.48f, 76, Ease.InQuad), (1, 0, Ease.OutBack))
            .MoveX("right", (0, 0), (0.3f, 22), (0.48f, -76, Ease.InQuad), (1, 0, Ease.OutBack))
            .Squash("hero", (0, 1), (0.44f, 1), (0.56f, 1.16f), (0.76f, 0.95f), (1, 1))
            .Rotate("detail", -5, 5, -5)),
        _ => CutScene("mega_tap", "MegaTap", Palette.Gold, new Clip("Beam", 0.9f)
            .Spin("back", -30)
            .Scale("hero", 1, 1.06f, 1)
            .Rotate("hero", -3, 3, -3)
            .MoveY("detail", 0, 0, 12, 0)
            .MoveY("left", -12, 16, -12)
            .MoveY("right", 16, -12, 16)),
    };

    /// <summary>Switched on, the controller starts again from the entrance, so it needs no transition on "Begin".</summary>
    static SceneObject CutScene(string art, string textName, Color light, Clip act)
    {
        // Created before its controller, because the clips take its methods as event handlers; the
        // controller is stored in it afterwards.
        var binding = new CutSceneDataBinding();
        binding.anim = new AnimationController(Entrance(binding), new Clip("Hold", 0.3f).Event(0.3f, binding.EndAnimBoost), Exit(binding))
            .OnBool("Move", "Entrance", "Hold")
            .OnBool("Disappear", "Hold", "Exit");

        return Widgets($"CutScene{textName}",
                Node("light", Skin.Rays(3.4f, light)),
                Figure("medal", $"cutscene_{art}", act),
                Node("banner",
                        Skin.Ribbon("ribbon", $"str_Boost_{textName}", 540),
                        Skin.Outlined("lblDetail", $"str_Boost_{textName}_Detail", 32).Wrapped(600, 90).At(0, -96))
                    .At(0, -250))
            .At(Middle)
            .Sorted(SortingLayers.UI, UiOrder.CutScenes + 2)
            .With<LocalizedTexts>()
            .With(binding.anim)
            .With(binding)
            .Hidden();
    }

    /// <summary>
    /// The parts arrive in turn: the medal at once, the light from 0.15 and the banner from 0.2.
    /// ChangeToIdel is called when the banner has settled.
    /// </summary>
    static Clip Entrance(CutSceneDataBinding binding) => new Clip("Entrance", EntranceSeconds)
        .Scale("medal", (0, 0), (0.45f, 1, Ease.OutBack))
        .Rotate("medal", (0, 40), (0.5f, 0, Ease.OutBack))
        .Scale("light", (0, 0), (0.15f, 0), (0.5f, 1, Ease.OutCubic))
        .MoveY("banner", (0, -160), (0.2f, -160), (EntranceSeconds, 0, Ease.OutBack))
        .Fade("banner", (0, 0), (0.2f, 0), (0.35f, 1))
        .Event(EntranceSeconds, binding.ChangeToIdel);

    /// <summary>
    /// Starts from the values on which the entrance ends, full scale and full opacity, so the
    /// change shows no jump.
    /// </summary>
    static Clip Exit(CutSceneDataBinding binding) => new Clip("Exit", ExitSeconds)
        .Scale("medal", (0, 1), (ExitSeconds, 0, Ease.InBack))
        .Scale("light", 1, 0)
        .MoveY("banner", 0, -70)
        .Fade("banner", 1, 0)
        .Event(ExitSeconds, binding.SetAgainAnim);
}

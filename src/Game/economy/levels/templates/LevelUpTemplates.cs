/*
 * Builds the level-up dialog: the star with the level, the row for reward tiles, the claim button
 * and the network warning. LevelUpDialog finds these parts by name, fills in the level and tiles,
 * and decides whether the warning shows.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The dialog of a new player level.</summary>
public static class LevelUpTemplates
{
    /// <summary>
    /// The dialog reaches the tile row as the first child of the first child of scvLevelUpReward,
    /// so nothing may be put before viewport or content.
    /// </summary>
    [Template("Dialog/uiLevel_Up")]
    static SceneObject Dialog() => Skin.Dialog<LevelUpDialog>(DialogIndex.uiLevel_Up, "str_LevelUp_Title", 660,
        Page("reward",
            Box("icon", 240, 240,
                    Node("Image", Celebration.Glow(360)),
                    Particles("confetti", playsOnActivate: true, Celebration.Burst),
                    Node("pop", Star().Swaying()).PoppingIn(0.1f, 0.45f))
                .At(0, 164),
            Box("unlock", 520, 220,
                    Skin.Caption("lblRewards", "str_LevelUp_Rewards", 28).Width(480).At(0, 100),
                    Box("scvLevelUpReward", 520, 176, Page("viewport", Row("content", 14))).At(0, -16))
                .At(0, -88)),
        Node("claim", Skin.GreenButton("btn_claim", "str_Reward_Claim")).Pulsing(1.04f).At(0, -260),
        Skin.Card("lblInternetRequired", 580, 104,
                Skin.Icon("iconWarning", "icon_warning", 66).At(-236, 2).Swaying(),
                Skin.Body("lblWarning", "str_LevelUp_Internet", 450, 80, 24).Tinted(Palette.Warning).At(40, 2))
            .Anchored(Anchor.Bottom).At(0, -98));

    /// <summary>
    /// The label starts without text; LevelUpDialog writes the level into it at each set-up.
    /// </summary>
    static SceneObject Star() =>
        Node("star", Skin.Icon("iconStar", "icon_star", 230), Skin.Outlined("lblLevel", fontSize: 72).Width(116).At(0, -10));
}

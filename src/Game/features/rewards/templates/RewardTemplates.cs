/*
 * Builds the reward tile and the gift dialog. RewardItems looks up icon and lblNum by name, so
 * renaming either node means changing both classes.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The reward tile and the gift dialog.</summary>
public static class RewardTemplates
{
    [Template("Template/lvlUpRewardItem")]
    static SceneObject Tile() => Skin.Tile("lvlUpRewardItem", 156, 176,
            Skin.Icon("icon", null, 118).At(0, 22),
            Skin.Sum("lblNum", fontSize: 32).Width(140).At(0, -58))
        .PoppingIn(0.3f)
        .With<RewardItems>();

    /// <summary>
    /// The claim button only calls OnClose; it grants nothing itself.
    /// </summary>
    [Template("Dialog/uiReward")]
    static SceneObject Dialog() => Skin.Dialog<RewardDialog>(DialogIndex.uiReward, "str_Reward_Title", 520,
        Node("gift", Celebration.Glow(360), Skin.Icon("icon", "icon_gift", 190).Swaying()).At(0, 76),
        Skin.Caption("lblContent", "str_Reward_Body", 30).Width(480).At(0, -98),
        Skin.GreenButton("btn_claim", "str_Reward_Claim").Calls<RewardDialog>(dialog => dialog.OnClose()).At(0, -190));
}

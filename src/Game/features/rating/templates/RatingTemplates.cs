/*
 * Builds the rating prompt, whose two buttons get no calls here because RatingDialog finds
 * btn_cancel and btn_get by name in its Create and attaches the handlers itself.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The rating prompt.</summary>
static class RatingTemplates
{
    /// <summary>
    /// The label reads the same RewardGems constant that is paid out, so shown and paid amounts
    /// agree.
    /// </summary>
    [Template("Dialog/uiRating")]
    static SceneObject Rating() => Skin.Dialog<RatingDialog>(DialogIndex.uiRating, "str_Rating_Title", 600,
        Picture("header", "header_rating").Scaled(1.15f).At(0, 142),
        Skin.Twinkles("twinkles", 440, 190).At(0, 150),
        Skin.Body("lblContent", "str_Rating_Body", height: 84).At(0, -28),
        Skin.Tile("rewardTile", 240, 84,
            Skin.IconAmount(CurrencyIcons.Gem, Skin.Sum("lblReward", $"+{RatingDialog.RewardGems}", 42), 220, 62))
            .At(0, -120).PoppingIn(),
        Skin.Button("btn_cancel", Hue.Wood, "str_Rating_Later", 210).At(-148, -228),
        Box("rate", 280, 80, Skin.GreenButton("btn_get", "str_Rate")).At(112, -228).Pulsing(1.04f));
}

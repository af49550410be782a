/*
 * Builds the welcome-back dialog with the time away, the earnings and three ways to claim them:
 * plain, doubled or tripled. Each button calls its own claim method on uiEarning_Offline, which
 * receives the captured labels, buttons and warning as it is created.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The dialog that welcomes the player back.</summary>
public static class OfflineTemplates
{
    /// <summary>
    /// Handed to the dialog as diamonPrice, together with the price label inside the gem button.
    /// </summary>
    const int TripleClaimGems = 10;

    /// <summary>
    /// The warning lies over the strip of the two offers, at -168 against -172. The offers are 236
    /// wide and stand 130 either side of the middle, which leaves a gap of 24.
    /// </summary>
    [Template("Dialog/uiEarning_Offline")]
    static SceneObject Dialog() => Skin.Window("str_Offline_Title", Skin.PaperWidth, 720,
            Picture("header", "header_offline").At(0, 222),
            Skin.Caption("lblAway", "str_Offline_Content_1", 26).Width(500).At(0, 94),
            Skin.Heading("lblTime", fontSize: 34).At(0, 52).As(out UiText time),
            Skin.Tile("earnings", 500, 112,
                    Node("sun", Skin.Sunburst("rays", 170), Skin.Icon("iconSun", CurrencyIcons.Sun, 88).Pulsing()).At(-184, 0),
                    Skin.Sum("lblMoney", fontSize: 52).Width(350).At(48, 0).As(out UiText money))
                .At(0, -40),
            Offer(Skin.AdButton("btn_claim_x2", "str_Offline_Watch", 236), "x2", dialog => dialog.ClaimX2Reward())
                .At(-130, -172).As(out UiButton twice),
            Offer(Skin.GemButton("btn_claim_x3", width: 236), "x3", dialog => dialog.ClaimX3Reward())
                .At(130, -172).As(out UiButton thrice),
            Skin.Body("warningOffline", height: 120, fontSize: 27).At(0, -168).Kept(out var warning),
            Skin.GreenButton("btn_claim", "").Calls<uiEarning_Offline>(dialog => dialog.ClaimReward()).At(0, -284).As(out UiButton once))
        .AsDialog(DialogIndex.uiEarning_Offline, new uiEarning_Offline
        {
            claimButton = once,
            claimX2Button = twice,
            claimX3Button = thrice,
            warningOffline = warning,
            diamonPrice = TripleClaimGems,
            timeOffline = time,
            moneyOffline = money,
            diamonPriceText = thrice.Owner.Find<UiText>("lblPrice"),
        });

    /// <summary>
    /// The sticker is held by the button itself, so it moves and hides with it.
    /// </summary>
    static SceneObject Offer(SceneObject button, string factor, Action<uiEarning_Offline> claim) => button
        .Holding(Skin.Sticker("factor", factor, 62).Scaled(1.25f).Anchored(Anchor.TopRight).At(-22, 8).Swaying(7))
        .Calls(claim);
}

/*
 * Builds the scene objects for three templates and hands their parts to the components that drive
 * them. Each template lays out its children, catches the ones that change at run time in out
 * variables, and passes those to its controller's fields. Other parts are found by name instead,
 * so strings such as "upgrade_machine", "current" and "lblNum" must match the lookups in
 * UpgradeDialogInGameplay. Comparison, Side, Machine, Crew and Worker are the pieces from which
 * the selling dialog is put together.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The upgrade card, the dialog that sells machines and workers, and the popup after a purchase.</summary>
static class UpgradeTemplates
{
    /// <summary>
    /// Both pictures share one place, since Upgrades.ShowPicture shows one and hides the other. The
    /// price plate is set by its bottom edge at -68 and the owned mark by its centre at -43; as
    /// both are 50 high, each spans -68 to -18 and they cover the same spot.
    /// </summary>
    [Template("Bonus/slot_bonus")]
    static SceneObject Card() => Skin.Card("slot_bonus", 276, 156,
            Skin.Heading("lblName", fontSize: 22).Width(202).At(0, 55).As(out UiText name),
            Skin.Icon("iconProduct", null, 98).At(-80, -14).As(out UiImage product),
            Skin.Icon("iconDiscount", null, 98).At(-80, -14).As(out UiImage discount),
            Skin.Panel("step", "level_tag", 32, 32, Skin.Heading("lblStep", fontSize: 18).Width(24).As(out UiText step)).At(-113, -51),
            Skin.Caption("lblDetail", fontSize: 21).Wrapped(154, 54).At(50, 12).As(out UiText detail),
            Skin.Panel("num", "button_pale", 156, 50,
                Skin.Icon("iconPrice", CurrencyIcons.Shovel, 32).At(-52, 3),
                Label("lblPrice", fontSize: 26).Width(104).At(17, 3).As(out UiText price))
                .Anchored(Anchor.Center, Anchor.Bottom).At(50, -68).Kept(out var num),
            Box("owned", 156, 50,
                Skin.Icon("iconOwned", "icon_check", 40).At(-52, 2),
                Skin.Heading("lblOwned", "str_Upgrade_Owned", 24).Tinted(Palette.Gain).Width(104).At(22, 2))
                .At(50, -43).Kept(out var owned),
            Page("buyPreFirst",
                Picture("veil", "panel_white").Stretched(4, 4, 4, 6).Tinted(Palette.Ink.WithAlpha(0.3f)),
                Skin.Icon("iconLock", "icon_lock", 54).At(-80, -10),
                Skin.Pill("notice", 166, 58, Label("lblFirst", fontSize: 20).Wrapped(140, 48)).At(50, 12)).Kept(out var first),
            Skin.NotifyDot("notify").At(-14, -14).Hidden().Kept(out var notify))
        .Sounding()
        .With(new ButtonBuyBonusItems
        {
            nameBonusText = name, bonusDetailText = detail, bonusPriceText = price, stepText = step,
            iconImg1 = product, iconImg2 = discount, num = num, onwed = owned, buyPreBonusFirst = first, notify = notify,
        });

    /// <summary>
    /// The two comparisons overlap, as do the buy button and the MAX plate, because the dialog
    /// activates one of each pair. The machine pictures are replaced at run time, but the crews
    /// stay as drawn here: the next side adds worker 6 to show the extra room, while only the
    /// number under it changes.
    /// </summary>
    [Template("Dialog/uiUpgrade_Info")]
    static SceneObject Offer() => Skin.Window("str_Upgrade_Title", 600, 620,
            Comparison("upgrade_machine", "str_Upgrade_Machine", Machine(), Machine()).Kept(out var machine),
            Comparison("upgrade_worker", "str_Upgrade_Workers", Crew(3, 12), Crew(3, 12, 6)).Kept(out var worker),
            Skin.PriceFace("btn_upgrade", Hue.Blue, CurrencyIcons.Shovel, 340, 88).At(0, -236)
                .Kept(out var buy).Calls<UpgradeDialogInGameplay>(dialog => dialog.UpgradeButton()),
            Skin.Panel("max", "button_grey", 340, 88, Skin.Outlined("lblMax", "MAX", 40).At(0, 3)).At(0, -236).Kept(out var max))
        .AsDialog(DialogIndex.uiUpgrade_Info, new UpgradeDialogInGameplay
        {
            machinePanel = machine, workerPanel = worker, priceUpgradeText = buy.Amount, upgradeButton = buy, maxSign = max,
        })
        .Closable();

    /// <summary>
    /// Upgrades.Grant opens this popup. The plaque is 150 high around -202, so its top lies at
    /// -127, and the ribbon at -130 sits across that edge. The ribbon starts with an empty title,
    /// which the dialog fills through "lblTitle".
    /// </summary>
    [Template("Dialog/uiUpgrade")]
    static SceneObject Bought() => Skin.FramelessWindow(
            Celebration.Dusk(),
            Skin.Rays(3.2f, Palette.Gold).At(0, 110),
            Skin.Glow("glow", 460).At(0, 110),
            Particles("stars", playsOnActivate: true, Celebration.Burst).At(0, 110),
            Skin.Icon("iconProduct", null, 320).At(0, 110).PoppingIn(0.05f).As(out UiImage product),
            Skin.Icon("iconDiscount", null, 310).At(0, 110).PoppingIn(0.05f).As(out UiImage discount),
            Skin.Card("plaque", 520, 150, Skin.Heading("lblDetail", fontSize: 32).Width(470).At(0, -16).As(out UiText detail)).At(0, -202),
            Skin.Ribbon("ribbon", "", 620).At(0, -130).Kept(out var ribbon))
        .AsDialog(DialogIndex.uiUpgrade, new UnlockUpgradeDialog
        {
            imgUpgrade1 = product, imgUpgrade2 = discount, nameText = ribbon.Find<UiText>("lblTitle"), detailText = detail,
        });

    /// <summary>What the player has, at the left, beside what the upgrade would bring.</summary>
    static SceneObject Comparison(string name, string textKey, SceneObject now, SceneObject next) => Page(name,
        Skin.Heading("lblName", textKey, 36).At(0, 238),
        Side("current", "tile", "str_Upgrade_Now", Palette.White, now).At(-156, 52),
        Side("upgrade", "card_gold", "str_Upgrade_Next", Palette.Green, Skin.Sunburst("rays", 220), Node("lift", next).Bobbing(6))
            .At(156, 52).PoppingIn(),
        Skin.Icon("arrow", "icon_arrow_right", 72).At(0, 56).Pulsing(1.15f),
        Skin.Body("lblContent", textKey + "_Detail", 530, 76, 26).At(0, -142));

    /// <summary>
    /// The number starts empty and is filled by UpdateInfoUpgrade. The picture takes several
    /// objects so that the next side can add rays. Two sides 230 wide at -156 and 156 leave a gap
    /// of 82, enough for the arrow of 72.
    /// </summary>
    static SceneObject Side(string name, string ground, string captionKey, Color color, params SceneObject[] picture) =>
        Skin.Panel(name, ground, 230, 292,
            Node("picture", picture).At(0, 12),
            Skin.Caption("lblCaption", captionKey).Width(190).At(0, 118),
            Skin.Outlined("lblNum", fontSize: 44).Tinted(color).Width(196).At(0, -104));

    /// <summary>
    /// Has no sprite until ShowMachines finds it by the name "icon", so a side must hold just one.
    /// Each side needs an instance of its own.
    /// </summary>
    static SceneObject Machine() => Skin.Icon("icon", null, 164).At(0, 4);

    /// <summary>Workers of those levels: the first in front, the others behind its shoulders.</summary>
    static SceneObject Crew(int leader, params int[] others) => Node("crew",
    [
        .. others.Select((level, i) => Worker(level).At(i == 0 ? -52 : 44, -36)),
        Worker(leader).Scaled(1.3f).At(0, -78),
    ]);

    /// <summary>
    /// Returned unplaced, because Crew decides position and size. Crew has two places at the back:
    /// the first goes to -52, and any later one to 44.
    /// </summary>
    static SceneObject Worker(int level) => Drawing("worker", "worker_" + level);
}

/*
 * Lays out the cheat dialog and supplies the hidden tap panel. Panel asks the run's TesterAccess
 * and yields either one node with its tester flag on or an empty sequence, so callers need no
 * check of their own. Dialog only builds the widgets and sets the grant amounts; uiCheat finds the
 * buttons by name and attaches their actions.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The testers' dialog and hidden panel. Only testers read their words, which are therefore not translated.</summary>
public static class CheatTemplates
{
    const float Gap = 12;
    const float GrantWidth = 560, GrantHeight = 72;

    /// <summary>The hidden panel, for a tester; for anyone else, nothing.</summary>
    public static IEnumerable<SceneObject> Panel() =>
        Run.Current.Service<TesterAccess>().IsTester ? [Node("CheatTopBox").With(new CheatTopBox { IsTestDev = true })] : [];

    /// <summary>
    /// The names of the grid, tiles and buttons are the paths that uiCheat looks up in Create, so
    /// rename them in both places. The four grant buttons have empty captions because uiCheat
    /// writes them from the amounts given here.
    /// </summary>
    [Template("Dialog/uiCheat")]
    static SceneObject Dialog() => Skin.Window("Tester's Shed", 610, 850,
            Grid("Layout", 3, Gap,
                Shortcut("SkipTuts", "icon_sprout", "Tutorial", "Skip"),
                Shortcut("UnlockVIP", "icon_vip", "VIP"),
                Shortcut("UnlockLuckSpin", "icon_spin", "Lucky spin"),
                Shortcut("UnlockRank", "icon_leaderboard", "Leaderboard"),
                Shortcut("UnlockQuest", "icon_quest", "Quests"),
                Shortcut("UnlockTime", "icon_time", "Time collect")).At(0, 166),
            Picture("rule", "divider").At(0, -68),
            Column("Grants", 6,
                Skin.PriceButton("btnAddMoney", Hue.Green, CurrencyIcons.Sun, "", GrantWidth, GrantHeight),
                Skin.PriceButton("btnAddDiamond", Hue.Pink, CurrencyIcons.Gem, "", GrantWidth, GrantHeight),
                Skin.PriceButton("btnAddCheck", Hue.Blue, CurrencyIcons.Shovel, "", GrantWidth, GrantHeight),
                Skin.PriceButton("btnAddExp", Hue.Gold, "icon_star", "", GrantWidth, GrantHeight)).At(0, -246))
        .WithCorner(Skin.CloseButton("btn_cancel"))
        .AsDialog(DialogIndex.uiCheat,
            new uiCheat { addBonusMoney = "1000000000", addBonusDiamond = 1000, addBonusCheck = "100000", addBonusExp = 1000 });

    /// <summary>
    /// The name goes to the tile, not to its button, which is "btn" in each one; uiCheat therefore
    /// finds the tile first and then the button inside it.
    /// </summary>
    static SceneObject Shortcut(string name, string icon, string caption, string verb = "Unlock") => Skin.Tile(name, 178, 210,
        Skin.Icon("icon", icon, 88).At(0, 50).PoppingIn(),
        Skin.Caption("lblName", caption).Width(158).At(0, -14),
        Skin.GreenButton("btn", verb, 150, 56).At(0, -64));
}

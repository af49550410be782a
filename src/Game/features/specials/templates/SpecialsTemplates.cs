/*
 * Builds the specials dialog from four feature pages and the tabs that switch them. Specials gives
 * each tab its page and puts those same page objects on the card, so a tab acts on what the player
 * sees. QuestTemplates makes its page with Panel and LockedFace, whose nodes named unlocked and
 * lock are the ones SpecialPanel looks up in its Create.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The specials dialog: four tabs standing on one card.</summary>
static class SpecialsTemplates
{
    /// <summary>The room that a tab's page has on the card.</summary>
    public const float PageWidth = 568, PageHeight = 800;

    [Template("Dialog/uiSpecials")]
    static SceneObject Specials()
    {
        // The order must follow the tab constants of SpecialDialog, which the tabs below use to
        // pick their page.
        SceneObject[] pages = [QuestTemplates.Panel(), SpinTemplates.Panel(), TimeTemplates.Panel(), VipTemplates.Panel()];
        SceneObject[] tabs =
        [
            Tab("tab_quest", "icon_quest", "str_Specials_Quests", pages[SpecialDialog.QuestTab]),
            Tab("tab_spin", "icon_spin", "str_Specials_Spin", pages[SpecialDialog.SpinTab]),
            Tab("tab_time", "icon_time", "str_Specials_Time", pages[SpecialDialog.TimeTab]),
            Tab("tap_vip", "icon_vip", "str_Specials_VIP", pages[SpecialDialog.VipTab]),
        ];
        // The tab controller collects the TabGroup that Tab has already attached to each tab. The
        // card measures 600 by 832 around pages of 568 by 800, which leaves a margin of 16 on each
        // side.
        return Skin.Dialog<SpecialDialog>(DialogIndex.uiSpecials, "str_Specials_Title", 620, 980,
                Row("tabs", 4, tabs).At(0, 398).With(new TabController { btnTabs = [.. tabs.Select(tab => tab.Get<TabGroup>())] }),
                Skin.Card("pages", 600, 832, pages).At(0, -62))
            .WithCorner(Skin.CloseButton("btn_cancel"));
    }

    /// <summary>A tab's page with its two faces.</summary>
    public static SceneObject Panel(string name, SceneObject lockedFace, params IEnumerable<SceneObject> unlocked) =>
        Box(name, PageWidth, PageHeight, lockedFace, Page("unlocked", unlocked)).SettlingIn();

    /// <summary>Shows off a feature that is still to come.</summary>
    public static SceneObject LockedFace(string icon, string titleKey, string teaserKey, string lockKey = "") => Page("lock",
            Skin.Sunburst("rays", 460).At(0, 150),
            Skin.Icon("iconFeature", icon, 250).At(0, 155).Bobbing(12),
            Skin.Twinkles("twinkles", 380, 320).At(0, 150),
            Skin.Heading("lblFeature", titleKey, 42).Width(520).At(0, -76),
            Skin.Body("lblTeaser", teaserKey, 480, 120).At(0, -170),
            Skin.Pill("lockTag", 440, 76,
                Skin.Icon("iconLock", "icon_lock", 100).At(-196, 8).Swaying(7),
                Skin.Number("lblContent", lockKey, 32).Width(340).At(32, 0)).At(10, -300))
        .Hidden();

    /// <summary>
    /// SpecialDialog greys the panel's own image and the child named Image, and finds the badge as
    /// notify under the tab's name, so these names are fixed. The badge starts hidden and is
    /// switched on by the dialog's Tick.
    /// </summary>
    static SceneObject Tab(string name, string icon, string textKey, SceneObject page) => Skin.Panel(name, "tab_off", 136, 104,
            Skin.Icon("Image", icon, 58).At(0, 16),
            Skin.Outlined("lblTab", textKey, 24).Width(120).At(0, -28).As(out UiText label),
            Skin.NotifyDot("notify").At(-14, -12).Hidden())
        .Clickable().Set<UiButton>(button => button.Dips = false)
        .With(new TabLettering(label))
        .With(new TabGroup { tabGroup = [page], onSprite = Sprite.Require("tab_on"), offSprite = Sprite.Require("tab_off") });
}

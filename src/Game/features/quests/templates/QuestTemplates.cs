/*
 * Builds the quest tab's page and the rows that PanelQuestController instantiates into it. Panel
 * stacks two wells made by List, and both row templates come from one generic GoalRow that differs
 * only in component, name and bar colour. Node names and template paths are the link to the
 * controller, which looks them up as strings.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The quest tab and its rows.</summary>
static class QuestTemplates
{
    /// <summary>
    /// The rim is taken off both sides, so a list 568 wide holds rows of 552.
    /// </summary>
    const float ListWidth = SpecialsTemplates.PageWidth, ListRim = 8;
    const float RowWidth = ListWidth - 2 * ListRim, RowHeight = 98, RowGap = 4;

    /// <summary>
    /// The daily list is 2 * (98 + 8) + 4 = 216 high. Without its rims 200 remain, just two rows
    /// and their gap, which matches the two quests drawn per day. The achievements get 458, enough
    /// for four rows and about half of a fifth.
    /// </summary>
    public static SceneObject Panel() => SpecialsTemplates.Panel("panelQuest",
            SpecialsTemplates.LockedFace("icon_quest", "str_Quests_Title", "str_Quests_Teaser", "str_Quests_Locked"),
            List("Daily_quests", "scvDailyQuest", "icon_quest", "str_Quests_Daily", 2 * (RowHeight + ListRim) + RowGap).At(0, 238),
            List("Achievements", "scvAchievement", "icon_achievement", "str_Quests_Achievements", 474).At(0, -161))
        .With<PanelQuestController>();

    [Template("Dialog/DialogItem/dailyQuestItemUI")]
    static SceneObject QuestRow() => GoalRow<DailyQuestItemUIController>("dailyQuestItemUI", Hue.Blue);

    [Template("Dialog/DialogItem/achievementItemUI")]
    static SceneObject AchievementRow() => GoalRow<AchievementItemUIController>("achievementItemUI", Hue.Green);

    /// <summary>
    /// The controller finds its scrollers by the path name/scrollerName, so both have to match the
    /// strings in its Create.
    /// </summary>
    static SceneObject List(string name, string scrollerName, string icon, string titleKey, float height) =>
        Skin.Well(name, ListWidth, height,
            Skin.Icon("iconList", icon, 46).Anchored(Anchor.TopLeft).At(32, 26),
            Skin.Heading("lblList", titleKey).Aligned(TextAlign.Left).Anchored(Anchor.TopLeft, Anchor.Left).At(62, 25),
            Scroller(scrollerName, RowWidth, height - 2 * ListRim, Axis.Vertical, Column("Content", RowGap)));

    /// <summary>
    /// The check mark and the reward share one spot, and the row's component shows one or the
    /// other. The button calls ClaimReward through the base class, so one handler serves both kinds
    /// of row.
    /// </summary>
    static SceneObject GoalRow<TRow>(string name, Hue barHue) where TRow : GoalRow, new() => Skin.ListRow(name, RowWidth, RowHeight,
            Skin.Icon("picture", null, 78).At(-224, 2).As(out UiImage picture),
            Skin.Heading("txtDescription", fontSize: 24).Wrapped(296, 42).Aligned(TextAlign.Left).At(-26, 21).As(out UiText description),
            Skin.ProgressBar("bgProgressBar", "progressBar", 296, 34, barHue).At(-26, -20).As(out UiImage track),
            Skin.Outlined("lblTargetProgress", fontSize: 24).Width(270).At(-26, -20).As(out UiText progress),
            Skin.Icon("iconClaimed", "icon_check", 40).At(200, 27).Hidden().Kept(out var claimedMark),
            Box("reward", 136, 40,
                Skin.Icon("icon", null, 38).At(-30, 0).As(out UiImage icon),
                Skin.Heading("lblAmount", fontSize: 26).Width(74).Aligned(TextAlign.Left).At(31, 0).As(out UiText amount))
                .At(200, 26).Kept(out var reward),
            Skin.GreenButton("btnClaim", "", 136, 48).At(200, -17).Calls<GoalRow>(row => row.ClaimReward()).Sounding()
                .As(out UiButton claim))
        .As(out UiImage bg)
        .With(new TRow
        {
            // The out variable holds only the bar's track, so the filling part is looked up by
            // name beneath it.
            bg = bg, picture = picture, txtDescription = description, lblTargetProgress = progress,
            bgProgressBar = track, progressBar = track.Owner.Find<UiImage>("progressBar"),
            reward = reward, icon = icon, lblAmount = amount, claimedMark = claimedMark, btnClaim = claim,
            countingSprite = Sprite.Require("row"), claimableSprite = Sprite.Require("row_gold"),
        });
}

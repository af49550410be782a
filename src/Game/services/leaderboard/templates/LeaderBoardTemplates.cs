/*
 * Builds the scene objects of the leaderboard dialog: the player's own row on top, the scrolling
 * list in a well below it, and a connect card. The list shares its area with a note for when there
 * are no rows to show, and the adapter holds both the note and the recipe for a row. The two kinds
 * of row use the same label names and the same sun total.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The look of the weekly leaderboard.</summary>
static class LeaderBoardTemplates
{
    const float RowWidth = 528, RowHeight = 92, RowGap = 6;
    const float ListHeight = 612;

    /// <summary>
    /// The path has to match the name of the DialogIndex value, because DialogManager loads
    /// "Dialog/" plus that name.
    /// </summary>
    [Template("Dialog/uiLeaderBoard")]
    static SceneObject Dialog() => Skin.Dialog<LeaderBoardDialog>(DialogIndex.uiLeaderBoard, "str_Leaderboard_Title", 600, 880,
            OwnRow().At(0, 332),
            Skin.Caption("lblWeek", "str_Leaderboard_Week", 24).Width(520).At(0, 244),
            Skin.Well("board", RowWidth + 24, ListHeight + 20, TopList()).At(0, -97),
            Skin.ConnectCard())
        .WithCorner(Skin.CloseButton("btn_cancel"));

    static SceneObject OwnRow() => Skin.Panel("main_user", "card_gold", RowWidth + 24, 124,
        Skin.RankBadges(100).At(-216, 2),
        Skin.Avatar(98).At(-110, 1),
        Skin.Heading("lblName", fontSize: 32).Width(300).Aligned(TextAlign.Left).At(105, 25),
        SunTotal(300, 44, Skin.Sum("lblProduct", fontSize: 34)).At(105, -20));

    /// <summary>
    /// The note is built before the scroller, since Kept hands it out for the adapter's EmptyNote.
    /// Its two texts lie at the same spot, so one has to be hidden while the other shows. The row
    /// pitch is 92 + 6 = 98, so about six rows fit into the height of 612.
    /// </summary>
    static SceneObject TopList() => Box("top_list", RowWidth, ListHeight,
        Box("empty", RowWidth, ListHeight,
            Skin.Glow("glow", 320).At(0, 30),
            Skin.Icon("iconEmpty", "icon_leaderboard", 200).At(0, 30).Bobbing(),
            Skin.Body("lblEmpty", "str_Leaderboard_Empty", 440).At(0, -130),
            Skin.Body("lblUnreachable", "str_Leaderboard_Unreachable", 440).At(0, -130).Hidden()).Hidden().Kept(out var emptyNote),
        Scroller("list", RowWidth, ListHeight, Axis.Vertical, Box("rows", RowWidth, 0))
            .With(new UILeaderBoardScrollViewAdapter(new LeaderBoardParams(PlayerRow, RowHeight + RowGap)) { EmptyNote = emptyNote }));

    static SceneObject PlayerRow() => Skin.ListRow("row", RowWidth, RowHeight,
        Picture("own_highlight", "row_green").Stretched().Hidden(),
        Skin.RankBadges(78).At(-216, 1),
        Skin.Avatar(74).At(-132, 1),
        Skin.Heading("lblName", fontSize: 26).Size(330, 36).Aligned(TextAlign.Left).At(85, 19),
        SunTotal(330, 34, Skin.Caption("lblProduct", fontSize: 26)).At(85, -15));

    /// <summary>
    /// The icon is as wide as the box is high, and the amount is inset by that plus 6: 40 for a
    /// height of 34.
    /// </summary>
    static SceneObject SunTotal(float width, float height, SceneObject amount) => Box("sun_total", width, height,
        Skin.Icon("iconSun", CurrencyIcons.Sun, height).Anchored(Anchor.Left, pivot: Anchor.Left),
        amount.Stretched(height + 6, 0, 0, 0).Aligned(TextAlign.Left));
}

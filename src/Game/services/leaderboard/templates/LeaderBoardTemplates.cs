using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The look of the weekly leaderboard.</summary>
static class LeaderBoardTemplates
{
    const float RowWidth = 544, RowHeight = 92, RowGap = 6;
    const float ListHeight = 624;

    [Template("Dialog/uiLeaderBoard")]
    static SceneObject Dialog() => Skin.Dialog<LeaderBoardDialog>(DialogIndex.uiLeaderBoard, "str_Leaderboard_Title", 600, 880,
            OwnRow().At(0, 342),
            Skin.Caption("lblWeek", "str_Leaderboard_Week", 22).Width(540).At(0, 254),
            Skin.Well("board", RowWidth + 24, ListHeight + 20, TopList()).At(0, -96),
            Skin.ConnectCard())
        .WithCorner(Skin.CloseButton("btn_cancel"));

    static SceneObject OwnRow() => Skin.Panel("main_user", "card_gold", RowWidth + 24, 128,
        Skin.RankBadges(100).At(-222, 2),
        Skin.Avatar(100).At(-112, 2),
        Skin.Heading("lblName", fontSize: 32).Width(310).Aligned(TextAlign.Left).At(110, 26),
        SunTotal(310, 34).At(110, -21));

    static SceneObject TopList() => Box("top_list", RowWidth, ListHeight,
        Box("empty", RowWidth, ListHeight,
            Skin.Icon("iconEmpty", "icon_leaderboard", 170).At(0, 70).Bobbing(),
            Skin.Body("lblEmpty", "str_Leaderboard_Empty", 440).At(0, -80)).Hidden().Kept(out var emptyNote),
        Scroller("list", RowWidth, ListHeight, Axis.Vertical, Box("rows", RowWidth, 0))
            .With(new UILeaderBoardScrollViewAdapter(new LeaderBoardParams(PlayerRow, RowHeight + RowGap)) { EmptyNote = emptyNote }));

    static SceneObject PlayerRow() => Skin.ListRow("row", RowWidth, RowHeight,
        Picture("own_highlight", "row_green").Stretched().Hidden(),
        Skin.RankBadges(80).At(-222, 2),
        Skin.Avatar(74).At(-136, 1),
        Skin.Heading("lblName", fontSize: 26).Size(344, 36).Aligned(TextAlign.Left).At(88, 20),
        SunTotal(344, 27).At(88, -15));

    static SceneObject SunTotal(float width, float fontSize) => Box("sun_total", width, fontSize * 1.4f,
        Skin.Icon("iconSun", "production_currency", fontSize * 1.3f).Anchored(Anchor.Left, pivot: Anchor.Left),
        Skin.Number("lblProduct", fontSize: fontSize).Stretched(fontSize * 1.5f, 0, 0, 0).Aligned(TextAlign.Left));
}

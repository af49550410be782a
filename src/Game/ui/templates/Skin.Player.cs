using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    /// <summary>The medals "rank_1" to "rank_3" and the numbered badge "rank_others", all hidden, in the box "rank".</summary>
    public static SceneObject RankBadges(float side) => Box("rank", side, side,
        Icon("rank_1", "rank_1", side).Hidden(),
        Icon("rank_2", "rank_2", side).Hidden(),
        Icon("rank_3", "rank_3", side).Hidden(),
        Icon("rank_others", "rank_others", side).Holding(Heading("lblRank", fontSize: side * 0.32f).Width(side * 0.46f)).Hidden());

    /// <summary>The picture "icon_avatar" under "frame_normal" and the hidden "frame_gold", which cover its corners.</summary>
    public static SceneObject Avatar(float side)
    {
        float scale = side / Sprite.Require("frame_normal").Size.X;
        return Box("avatar", side, side,
            Icon("icon_avatar", "avatar_default", 92 * scale),
            Icon("frame_normal", "frame_normal", side),
            Icon("frame_gold", "frame_gold", 140 * scale).Hidden());
    }

    /// <summary>The card "social_connect" with the button "btn_connect", which hangs under a dialog's frame.</summary>
    public static SceneObject ConnectCard() => Card("social_connect", 580, 104,
            Icon("iconConnect", "icon_sign_in", 66).At(-236, 2).Swaying(),
            Body("lblConnect", "str_Connect_Hint", 264, 76, 22).Aligned(TextAlign.Left).At(-62, 2),
            Button("btn_connect", Hue.Blue, "str_Connect", 190, 68).At(176, 1))
        .Anchored(Anchor.Bottom).At(0, -94);
}

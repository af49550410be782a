using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The picture behind which the game boots.</summary>
public static class LoadingTemplates
{
    /// <summary>The least size of the plain sky and lawn beyond the picture, in canvas units.</summary>
    const float PlainSide = 2000;

    /// <summary>The colour at the foot of the picture.</summary>
    static readonly Color lawn = Color.Parse("#58ad3f");

    [Template("View/uiLoading")]
    static SceneObject View() => Page("uiLoading",
            Scene(),
            Box("title", 0, 0, Picture("logo", "logo").Bobbing(10, 2.6f)).At(0, 370).PoppingIn(0.05f, 0.5f),
            Box("loading", 560, 160,
                Skin.Outlined("txtLoading", "str_loading", 32).Width(520).At(0, 68),
                Bar(),
                Skin.Number("lblPercent", fontSize: 30).At(0, -52)).At(0, -490))
        .Sorted(SortingLayers.UI, UiOrder.Loading)
        .With(new UiAnimationElement { InSeconds = 0.1f, OutSeconds = 0.3f })
        .With(new LoadingView { viewIndex = ViewIndex.uiLoading });

    /// <summary>The picture is wide enough for a wide window, and a tall one sees more sky and lawn, as far as it reaches.</summary>
    static SceneObject Scene() => Node("scenery",
        Plain("sky", Palette.Sky, side: 1),
        Plain("lawn", lawn, side: -1),
        Picture("scene", "loading_scene").With(new ScaleToCover { OnlyWidth = true }));

    static SceneObject Plain(string name, Color color, int side) =>
        Box(name, PlainSide, PlainSide, Fill("fill", color)).With(new PlainReach { Side = side, Least = PlainSide });

    static SceneObject Bar()
    {
        var track = Skin.ProgressBar("track", "progress_bar", 520, 40, Hue.Gold);
        track.Find("progress_bar").Holding(Skin.Icon("progressBarDot", CurrencyIcons.Sun, 72).Anchored(Anchor.Left).Swaying(12, 1.2f));
        return track;
    }
}

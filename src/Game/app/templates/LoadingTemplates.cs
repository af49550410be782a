using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The picture behind which the game boots.</summary>
public static class LoadingTemplates
{
    [Template("View/uiLoading")]
    static SceneObject View() => Page("uiLoading",
            Picture("scene", "loading_scene").With<ScaleToCover>(),
            Box("title", 0, 0, Picture("logo", "logo").Bobbing(10, 2.6f)).At(0, 370).PoppingIn(0.05f, 0.5f),
            Box("loading", 560, 160,
                Skin.Outlined("txtLoading", "str_loading", 32).Width(520).At(0, 68),
                Bar(),
                Skin.Number("lblPercent", fontSize: 30).At(0, -52)).At(0, -490))
        .Sorted(SortingLayers.UI, UiOrder.Loading)
        .With(new UiAnimationElement { InSeconds = 0.1f, OutSeconds = 0.3f })
        .With(new LoadingView { viewIndex = ViewIndex.uiLoading });

    static SceneObject Bar()
    {
        var track = Skin.ProgressBar("track", "progress_bar", 520, 40, Hue.Gold);
        track.Find("progress_bar").Holding(Skin.Icon("progressBarDot", CurrencyIcons.Sun, 72).Anchored(Anchor.Left).Swaying(12, 1.2f));
        return track;
    }
}

using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The banner and the floating text.</summary>
public static class NoticeTemplates
{
    const float BannerWidth = 680, BannerHeight = 160;

    /// <summary>It stands on the window's lower edge, so that it is out of sight when parked, however tall the window.</summary>
    public static SceneObject Banner() => Box("UINotify", BannerWidth, BannerHeight,
            Skin.Panel("panel", "banner", BannerWidth, 140,
                Skin.Glow("glow", 130).At(-256, 3),
                Skin.Icon("icon_header", "icon_star", 92).At(-256, 3).Swaying(6, 1.4f),
                Skin.Heading("lblName").Wrapped(500, 92).At(54, 3),
                Box("reward", 500, 100,
                    Skin.Heading("lblName", fontSize: 27).Width(500).At(0, 24),
                    Box(AutoAlignTextIconGroup.GroupName, 0, 0,
                        Skin.Icon("iconReward", null, 44).As(out UiImage icon),
                        Skin.Number("lblNum", fontSize: 32).As(out UiText amount)).At(0, -22))
                    .At(54, 3).With(new AutoAlignTextIconGroup { text = amount, icon = icon, padding = 8 })))
        .Anchored(Anchor.Bottom, Anchor.Bottom).At(0, -BannerHeight)
        .Sorted(SortingLayers.UI, UiOrder.Notices)
        .Clickable()
        .With<UINotify>();

    [Template("Template/txtNotify")]
    static SceneObject FloatingText() => Skin.Outlined("txtNotify", fontSize: 24).Size(470, 72)
        .Sorted(SortingLayers.UI, UiOrder.Notices)
        .With(new SpriteTagText { SpriteAsset = Texts.Atlas });
}

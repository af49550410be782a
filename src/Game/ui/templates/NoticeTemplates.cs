using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The banner and the floating text.</summary>
public static class NoticeTemplates
{
    const float BannerWidth = 724, BannerHeight = 172;

    /// <summary>It stands on the window's lower edge, so that it is out of sight when parked, however tall the window.</summary>
    public static SceneObject Banner() => Box("UINotify", BannerWidth, BannerHeight,
            Skin.Panel("panel", "banner", BannerWidth, BannerHeight - 4,
                Skin.Glow("glow", 160).At(-262, 3),
                Skin.Icon("icon_header", "icon_star", 108).At(-262, 3).Swaying(6, 1.4f),
                Skin.Heading("lblName", fontSize: 34).Wrapped(500, 112).At(54, 3),
                Box("reward", 500, 100,
                    Skin.Heading("lblName", fontSize: 30).Width(500).At(0, 28),
                    Box(AutoAlignTextIconGroup.GroupName, 0, 0,
                        Skin.Icon("iconReward", null, 50),
                        Skin.Sum("lblNum", fontSize: 38)).At(0, -26))
                    .At(54, 3).With(new AutoAlignTextIconGroup { padding = 8 })))
        .Anchored(Anchor.Bottom, Anchor.Bottom).At(0, -BannerHeight)
        .Sorted(SortingLayers.UI, UiOrder.Notices)
        .Clickable()
        .With<UINotify>();

    /// <summary>An amount floats bare; a sentence for the player lies on the plate, brown on paper like the banner's.</summary>
    [Template("Template/txtNotify")]
    static SceneObject FloatingText() => Skin.Outlined("txtNotify", fontSize: 24).Size(470, 72)
        .With(new SpriteTagText { SpriteAsset = Texts.Atlas })
        .Holding(Skin.Card("plate", 0, 0).Lowered().Hidden());
}

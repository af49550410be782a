using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The top bar. Its wood spans the window, so that it hangs from the window's edge and is out of sight when parked.</summary>
public static class TopBarTemplates
{
    /// <summary>In canvas units, from the window's top edge.</summary>
    public const float Height = 90;
    const float PillHeight = 44;

    /// <summary>The gem and the shovel pill are alike, so that a long amount reads the same in both.</summary>
    const float CounterWidth = 172;

    /// <summary>The icon stands on a pill's left end and the plus on its right; the amount keeps clear of both.</summary>
    const float IconReach = 26, PlusCentre = 20, PlusSide = 42, PlusMargin = 8;

    static readonly Emitter sparkles = new("fx_sparkle", "fx_star")
    {
        Burst = 8,
        Life = (0.4f, 0.7f),
        Speed = (180, 320),
        Drag = 3,
        Size = (0.7f, 1.2f),
        Growth = 0.3f,
        Spin = (-180, 180),
        Colors = [Palette.Gold, Palette.White],
    };

    public static SceneObject Bar() => Box("TopBar", 0, Height,
            Picture("wood", "top_bar").Stretched(-6, -6, -6, 0).Blocking(),
            Box("counters", Canvas.Size.X, Height,
                Level().At(-246, 0).Kept(out var level),
                Counter("barGem", "iconGem", CurrencyIcons.Gem, "btnAddGem").At(-59, 0),
                Counter("barShovel", "iconShovel", CurrencyIcons.Shovel, "btnAddShovel").At(146, 0),
                Rank().At(302, 0)).At(0, 4))
        .Spanning(Anchor.Top)
        .With(new TopBar
        {
            levelText = level.Find<UiText>("lblLevel"),
            expText = level.Find<UiText>("lblExp"),
            expProcessImg = level.Find<UiImage>("imgProgressBar"),
        });

    static SceneObject Level() => Box("barName", 220, Height,
        Skin.ProgressBar("imgProgressBarBg", "imgProgressBar", 124, 36).At(7, 0).Clickable()
            .Holding(Skin.Outlined("lblExp", fontSize: 22).Stretched(22, 0, 7, 0)),
        Skin.Icon("imgStar", "icon_star", 138).At(-71, -1).Scaled(0.6f).Clickable().Holding(
            Particles("gainExpParticle", playsOnActivate: false, sparkles).Hidden(),
            Skin.Outlined("lblLevel", fontSize: 50).Width(84).At(0, -6)));

    static SceneObject Counter(string name, string iconName, string icon, string buttonName) => Skin.Pill(
        name, CounterWidth, PillHeight,
        Skin.Outlined("lblNum", fontSize: 26).Stretched(IconReach, 0, PlusCentre + PlusSide / 2 + PlusMargin, 0),
        Skin.Icon(iconName, icon, 54).Anchored(Anchor.Left).At(2, 1),
        Box(buttonName, 60, 72, Skin.Icon("iconPlus", "icon_plus", PlusSide)).Anchored(Anchor.Right).At(-PlusCentre, 0).Clickable());

    static SceneObject Rank() => Box("barLeaderboard", 124, 72,
            Box("btnLeaderBoard", 124, 72,
                Skin.Pill("pill", 88, PillHeight, Skin.Outlined("lblNum", "-", 26).Stretched(22, 0, 8, 0)).At(7, 0),
                Skin.Icon("iconRank", "icon_trophy", 50).At(-36, 0)).Clickable())
        .PoppingIn();
}

/*
 * Builds the two ads that AdPresenter spawns: a full-screen card and a banner strip. Both take
 * their picture and text keys from a GardenTip and pass through Overlay, which sorts them among
 * the ads and gives their canvas the main camera. While the card is being composed, its progress
 * track, seconds label and animation element are picked out for the AdCard that runs the
 * countdown.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.LocalServices;

/// <summary>The looks of the local ads.</summary>
static class AdTemplates
{
    const float BannerHeight = 75;

    public static SceneObject Card(GardenTip tip, bool rewarded, Action<bool> closed)
    {
        var sheet = Skin.Window("str_Ad_Title", 626, 880,
                Picture("illustration", tip.Picture).At(0, 168),
                Skin.Heading("lblHeading", tip.HeadingKey, 40).Width(540).At(0, -108),
                Picture("rule", "divider").At(0, -150),
                Skin.Body("lblAdvice", tip.BodyKey, 530, 130).At(0, -232),
                Skin.Well("timer", 560, 112,
                    Skin.ProgressBar("track", "fill", 360, 34, Hue.Gold).At(0, -20).Kept(out var track),
                    Skin.Caption("lblWaiting", rewarded ? "str_Ad_Reward_Soon" : "str_Ad_Back_Soon").Width(350).At(0, 24),
                    Skin.Panel("clock", "round_blue", 80, 80, Skin.Outlined("lblSeconds", "", 44).Width(60).At(0, 3).As(out UiText seconds))
                        .At(-226, 0),
                    Skin.Icon("prize", rewarded ? "icon_gift" : "icon_sprout", 84).At(226, 2).Rocking(8, 0.5f)).At(0, -362),
                Skin.Icon("bee", "icon_bee", 104).At(-262, -48).Rocking(10, 0.9f))
            .WithCorner(Skin.CloseButton("btn_skip_ad").Calls<AdCard>(card => card.Skip()))
            .As(out UiAnimationElement element);

        // Between the scrim, which takes the presses, and the window.
        Picture("scene", "loading_scene").With<ScaleToCover>().Spawn(sheet).SetSiblingIndex(1);
        // The skip button calls an AdCard, and this is where the tree gets it. The fill is looked
        // up inside the kept track, so the bar must go on naming it "fill".
        return Overlay("ad", sheet).With(new AdCard(element, track.Find<UiImage>("fill"), seconds, closed));
    }

    public static SceneObject Banner(GardenTip tip, BannerPosition position)
    {
        // The same edge serves as anchor and pivot, so the strip lies wholly within the screen
        // instead of straddling its border.
        var edge = position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom;
        return Overlay("ad_banner", Skin.Card("strip", Canvas.Size.X, BannerHeight,
                Picture("illustration", tip.Picture).Size(70, 58).Anchored(Anchor.Left).At(50, 1),
                Skin.Body("lblAdvice", tip.BodyKey, 600, 58, 22).At(42, 1))
            .Anchored(edge, pivot: edge).Blocking());
    }

    static SceneObject Overlay(string name, SceneObject content) =>
        Widgets(name, content.Sorted(SortingLayers.UI, UiOrder.Ads)).Set<Canvas>(canvas => canvas.WorldCamera = Camera.Main);

    /// <summary>The skin's own motions run on game time, which an ad stops.</summary>
    static SceneObject Rocking(this SceneObject node, float degrees, float seconds)
    {
        // Starting at minus the angle centres the swing on upright: Rocking(8, 0.5f) goes from -8
        // to 8 degrees and back, without end.
        node.Rotated(-degrees).TweenRotation(degrees, seconds).Eased(Ease.InOutSine).Loop(Tween.Forever, yoyo: true).OnRealTime();
        return node;
    }
}

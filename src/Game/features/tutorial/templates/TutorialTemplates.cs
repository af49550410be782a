using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The tutorial's light and hand, its mascot, and the hand that prompts an idle player.</summary>
public static class TutorialTemplates
{
    const float TapSeconds = 0.9f;
    const int MascotOrder = UiOrder.Tutorial + 1, HandOrder = UiOrder.Tutorial + 2;

    /// <summary>A root of the first scene.</summary>
    public static SceneObject Overlay() => Node("Tutorial",
            Node("TutorialMask").Kept(out var mask),
            Particles("TouchFx", playsOnActivate: false, Ripple(Palette.White), Ripple(Palette.Gold) with { Delay = 0.14f })
                .Sorted(SortingLayers.UI, HandOrder),
            Node("Hand_Touch", Node("mirror", Drawing("sprite", "hand").Scaled(0.85f)))
                .Sorted(SortingLayers.UI, HandOrder)
                .With(new AnimationController(Tap(), Drag()).OnTrigger("isTouching", "Hand_Touch").OnTrigger("isDragging", "Hand_Drag")))
        .Sorted(SortingLayers.UI, UiOrder.Tutorial)
        .With(new Spotlight(mask))
        .With<TutorialManager>();

    /// <summary>A root of the first scene. The mascot speaks over the buy bar, at which nothing points while it does.</summary>
    public static SceneObject Mascot() => Widgets("MascotCanvas",
            Box("Mascot", 220, 280,
                    Skin.Panel("bubble", "bubble", 510, 160,
                            Skin.Body("talkText", fontSize: 30).Tinted(Palette.Ink).Stretched(46, 12, 22, 14)
                                .Set<UiText>(text => text.Weight = default))
                        .Anchored(Anchor.BottomRight, Anchor.BottomLeft).At(-16, 7),
                    Figure("figure", "mascot", Idle(), Talk()).Scaled(0.92f).At(108, 14))
                .Anchored(Anchor.BottomLeft, Anchor.BottomLeft)
                .With<MCPopupInstance>())
        .At(GardenScreen.Center)
        .Sorted(SortingLayers.UI, MascotOrder);

    /// <summary>A root of the garden's scene. The hand is drawn large, because it is only ever shown scaled down.</summary>
    public static SceneObject IdleHand() => Node("TipManager",
            Node("hand", Drawing("sprite", "hand").Scaled(1.4f)).Hidden().Kept(out var hand))
        .Sorted(SortingLayers.UI, UiOrder.DraggedPot)
        .With(new TipManager { hand = hand });

    static Emitter Ripple(Color color) => new("fx_ring")
    {
        Burst = 1, Rate = 1 / TapSeconds, Life = 0.7f, Size = 0.2f, Growth = 6.5f, GrowthEase = Ease.OutCubic, FadeOut = 0.7f,
        Colors = [color],
    };

    /// <summary>It starts and ends on the press, when the ripple sets out. It presses below the middle, to hide no label.</summary>
    static Clip Tap() => new Clip("Hand_Touch", TapSeconds, loops: true)
        .Scale("sprite", (0, 0.88f), (0.12f, 0.88f), (0.5f, 1.06f), (0.68f, 1.06f), (TapSeconds, 0.88f, Ease.InQuad))
        .MoveX("sprite", (0, 16), (0.12f, 16), (0.5f, 26), (0.68f, 26), (TapSeconds, 16, Ease.InQuad))
        .MoveY("sprite", (0, -22), (0.12f, -22), (0.5f, -36), (0.68f, -36), (TapSeconds, -22, Ease.InQuad));

    static Clip Drag() => new Clip("Hand_Drag", 1.7f, loops: true).Rotate("sprite", 0, 5, -3, 0);

    static Clip Idle() => new Clip("Idle", 3.2f, loops: true)
        .Squash("body", 1, 1.02f, 1, 1.02f, 1)
        .Rotate("head", -2, 2, -2)
        .Rotate("sprout", 6, -8, 6, -8, 6)
        .Fade("eyes", (0, 1), (2.4f, 0, Ease.Step), (2.54f, 1, Ease.Step))
        .Fade("blink", (0, 0), (2.4f, 1, Ease.Step), (2.54f, 0, Ease.Step));

    static Clip Talk()
    {
        const int Syllables = 7;
        const float Seconds = 1.9f;
        Keyframe[] Flaps(int first) =>
            [.. Enumerable.Range(0, 2 * Syllables + 1).Select(i => new Keyframe(null, (i + first) % 2, Ease.Step))];

        return new Clip("Talk", Seconds).Fade("talk", Flaps(0)).Fade("mouth", Flaps(1)).Rotate("arm", 0, 18, -14, 18, -14, 12, 0);
    }
}

using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The rays, twinkles and confetti that the dialogs of good news share.</summary>
public static class Celebration
{
    static readonly Emitter confetti = new("fx_confetti")
    {
        Size = (0.8f, 1.3f), Angle = (0, 360), Spin = (-420, 420), FadeOut = 0.25f, Colors = Effects.Party,
    };

    /// <summary>Confetti and stars thrown out from one point.</summary>
    public static Emitter[] Burst
    {
        get
        {
            var thrown = confetti with { Burst = 46, Life = (1.2f, 1.8f), Speed = (600, 1400), Drag = 3.2f, Gravity = new(0, -240) };
            return [thrown, thrown with { Sprites = ["fx_star"], Burst = 12, Colors = [Palette.White] }];
        }
    }

    /// <summary>Confetti that drifts down the whole screen from above it.</summary>
    public static Emitter Shower => confetti with
    {
        Rate = 14,
        Life = (4, 5.5f),
        Offset = new(0, 670),
        Area = new(760, 20),
        Direction = (255, 285),
        Speed = (170, 260),
        FadeIn = 0.05f,
    };

    public static Emitter Twinkles(float side) => new("fx_sparkle")
    {
        Rate = 5, Life = 0.9f, Area = new(side), Direction = 90, Speed = 24, Size = (0.45f, 0.85f), Spin = 90, FadeIn = 0.4f,
        Colors = [Palette.White, Palette.Gold],
    };

    /// <summary>Deepens the scrim of a frameless dialog, so that nothing shows through its rays. It outsizes any window.</summary>
    public static SceneObject Dusk() => Fill("dusk", Palette.Dusk).Anchored(Anchor.Center).Size(8000);

    /// <summary>The object "glowFx": turning rays and twinkles, to stand behind a prize.</summary>
    public static SceneObject Glow(float side) =>
        Node("glowFx", Skin.Sunburst("rays", side), Skin.Twinkles("twinkles", side * 0.8f, side * 0.8f));
}

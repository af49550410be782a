/*
 * Defines the particle effects from a few shared emitters, which are adapted with "with" copies so
 * that a change for one effect leaves the others alone. Sunshine, the weather and BoostBurst stand
 * in the scene and wait to be played, as they are built with playsOnActivate off. The tap,
 * purchase and experience effects are templates that play as soon as they are switched on. Weather
 * places its emitters around the middle of the screen, so their offsets count from there.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The garden's particle effects. The root of each carries its particle system.</summary>
public static class Effects
{
    /// <summary>In front of every pot and box.</summary>
    public const int WeatherOrder = 20;

    /// <summary>Weather reaches beyond the column, for a wider window.</summary>
    const float WeatherWidth = 2300;

    /// <summary>Deep enough to show on the pale maps.</summary>
    static readonly Color amber = Color.Parse("#ffb327");

    /// <summary>
    /// Has to stay above the sparkles emitter: static fields are initialised in the order of the
    /// text, and sparkles would otherwise receive null.
    /// </summary>
    static readonly Color[] sunlight = [Palette.White, Palette.Gold];
    public static readonly Color[] Party = [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Red, Palette.White];

    static readonly Emitter flash = new("fx_glow")
    {
        Burst = 1, Life = 0.45f, Size = 0.9f, Growth = 2.6f, GrowthEase = Ease.OutCubic, FadeOut = 0.8f, Colors = [Color.Parse("#fff6b8")],
    };

    /// <summary>
    /// The plain ring sets no colour and grows by 6. Smaller effects lower the growth, to 3.6 for a
    /// tap and 4 for a purchase.
    /// </summary>
    static readonly Emitter ring = new("fx_ring")
    {
        Burst = 1, Life = 0.42f, Size = 0.3f, Growth = 6, GrowthEase = Ease.OutCubic, FadeOut = 0.7f,
    };

    /// <summary>
    /// A single burst by default. An effect that wants a steady stream sets Burst to 0 and gives a
    /// Rate, as the experience star does.
    /// </summary>
    static readonly Emitter sparkles = new("fx_sparkle")
    {
        Burst = 10, Life = (0.4f, 0.7f), Speed = (260, 520), Drag = 5, Size = (0.5f, 0.9f), Growth = 0.2f, GrowthEase = Ease.InQuad,
        Spin = (-200, 200), FadeOut = 0.2f, Colors = sunlight,
    };

    /// <summary>Thrown upwards, to tumble down again.</summary>
    static readonly Emitter tossed = new()
    {
        Life = (0.8f, 1.15f), Direction = (20, 160), Speed = (380, 680), Drag = 3.6f, Gravity = new(0, -330),
        Size = (0.65f, 1), Angle = (0, 360), Spin = (-420, 420), FadeOut = 0.3f,
    };

    /// <summary>
    /// The burst of a merge or an opened box: a wheel of light and two rings, then stars and petals, and last a lingering twinkle.
    /// A burst stays where it was played, so that the one system serves several pots at once.
    /// </summary>
    public static SceneObject Sunshine()
    {
        // Kept in a variable because it is used twice: as it is, and as an amber copy turned by 15
        // degrees that grows less.
        var rays = new Emitter("fx_rays")
        {
            Burst = 1, Life = 0.85f, Size = 0.4f, Growth = 3.6f, GrowthEase = Ease.OutCubic, Spin = -55, FadeOut = 0.55f,
            Colors = [Color.Parse("#fff08c")],
        };
        // The twinkle ends last: it starts at 0.25, emits for 0.55 seconds and its sparkles live
        // 0.55, so the final one goes out at about 1.35. The tossed pieces are gone by 1.15. At a
        // rate of 18 the twinkle gives about ten sparkles.
        Emitter[] layers =
        [
            rays with { Growth = 3, Angle = 15, Colors = [amber] },
            rays,
            flash,
            ring,
            ring with { Delay = 0.1f, Life = 0.5f, Growth = 8, Colors = [amber] },
            sparkles with { Burst = 12, Speed = (420, 760) },
            tossed with { Sprites = ["fx_petal", "fx_petal", "fx_leaf"], Burst = 10 },
            tossed with { Sprites = ["fx_confetti"], Burst = 12, Speed = (480, 820), Colors = Party },
            tossed with { Sprites = ["fx_star"], Burst = 7, Direction = (-10, 190), Growth = 0.6f },
            new("fx_sparkle")
            {
                Delay = 0.25f, Rate = 18, Duration = 0.55f, Life = 0.55f, Area = new(150, 140), Direction = 90, Speed = 50,
                Size = (0.35f, 0.7f), Spin = 120, FadeIn = 0.35f, Colors = sunlight,
            },
        ];

        // LeavesTrail is set here for all the layers at once, so a layer added above gets it too.
        // Without it a burst would not stay behind when the system is moved to another pot.
        return Particles("Sunshine", playsOnActivate: false, [.. layers.Select(layer => layer with { LeavesTrail = true })])
            .Tagged(Tags.EffectSunshine)
            .Sorted(SortingLayers.Boxs);
    }

    /// <summary>A light shower on the mine, where the hurrying workers are.</summary>
    public static SceneObject Rain() => Weather("Rain",
        new Emitter("fx_raindrop")
        {
            Rate = 130, Life = (0.5f, 0.62f), Offset = new(60, 570), Area = new(WeatherWidth, 60), Direction = 260, Speed = 720,
            Size = (0.65f, 0.95f), Angle = -10, FadeIn = 0.15f, FadeOut = 0.1f,
        },
        new Emitter("fx_splash")
        {
            Delay = 0.5f, Rate = 50, Life = 0.35f, Offset = new(0, 142), Area = new(WeatherWidth, 46), Size = (0.3f, 0.45f), Growth = 2.4f,
            GrowthEase = Ease.OutQuad, FadeOut = 0.7f,
        });

    /// <summary>
    /// Both emitters start left of the middle because their particles drift right. A streak covers
    /// 360 to 504 units in its 1.2 seconds, so an offset of -200 is roughly half its flight and
    /// keeps the streaks spread evenly about the middle. Leaves live longer and travel 440 to 680,
    /// hence their larger offset.
    /// </summary>
    public static SceneObject Wind() => Weather("Wind",
        new Emitter("fx_wind")
        {
            Rate = 8, Life = 1.2f, Offset = new(-200, 60), Area = new(WeatherWidth, 860), Direction = (0, 5), Speed = (300, 420),
            Size = (0.7f, 1.1f), FadeIn = 0.35f, Colors = [Palette.White.WithAlpha(0.8f)],
        },
        new Emitter("fx_leaf", "fx_petal")
        {
            Rate = 9, Life = 2, Offset = new(-250, 100), Area = new(WeatherWidth, 860), Direction = (0, 20), Speed = (220, 340),
            Gravity = new(0, -70), Size = (0.55f, 0.8f), Angle = (0, 360), Spin = (-320, -140), FadeIn = 0.15f, FadeOut = 0.2f,
        });

    /// <summary>
    /// The burst of one shows a ray at once, where the rate alone would bring one each second. As a
    /// ray lives 3.6 seconds, three or four overlap once it is running.
    /// </summary>
    public static SceneObject SunshineBoost() => Weather("SunshineBoost",
        new Emitter("fx_sun_ray")
        {
            Burst = 1, Rate = 1, Life = 3.6f, Offset = new(0, 350), Area = new(720, 30), Direction = 180, Speed = 8, Size = (0.9f, 1.15f),
            Angle = -18, FadeIn = 0.4f,
        },
        new Emitter("fx_sparkle", "fx_sparkle", "fx_sun")
        {
            Rate = 5, Life = 1.8f, Offset = new(0, 330), Area = new(720, 340), Direction = 252, Speed = (24, 50), Size = (0.4f, 0.7f),
            Spin = 60, FadeIn = 0.3f, Colors = sunlight,
        });

    /// <summary>Confetti and stars from behind a boost's cut-scene.</summary>
    public static SceneObject BoostBurst()
    {
        // Unlike the tossed pieces of a merge, these fly in all directions and much faster, to get
        // clear of the medal that covers their origin. The stars below are copied from this and
        // keep its delay of 0.2 seconds.
        var confetti = tossed with
        {
            Sprites = ["fx_confetti"],
            Delay = 0.2f,
            Burst = 50,
            Life = (1.4f, 2),
            Direction = (0, 360),
            Speed = (700, 1500),
            Drag = 3,
            Gravity = new(0, -220),
            Size = (0.9f, 1.4f),
            Colors = Party,
        };

        // The confetti and stars are over after at most 2.2 seconds, the delay plus the longest
        // life. The sparkles are a stream instead, with the burst turned off.
        return Particles("BoostBurst", playsOnActivate: false,
                confetti,
                confetti with { Sprites = ["fx_star"], Burst = 12, Colors = [Palette.White] },
                sparkles with { Burst = 0, Rate = 26, Life = 0.9f, Speed = (800, 1200), Drag = 2.5f, Size = (0.8f, 1.3f) })
            .At(CutSceneTemplates.Middle)
            .Sorted(SortingLayers.UI, UiOrder.CutScenes + 1);
    }

    /// <summary>
    /// A small flash for a tap: the ring lasts 0.42 seconds and the six sparkles at most 0.7.
    /// </summary>
    [Template("Particles/tap_effect")]
    static SceneObject Tap() => Particles("tap_effect", playsOnActivate: true, ring with { Growth = 3.6f }, sparkles with { Burst = 6 })
        .Sorted(SortingLayers.Boxs, WeatherOrder);

    /// <summary>It is put away half a second after it is played, so nothing in it lives longer.</summary>
    [Template("Particles/buyUsingMoneyParticle")]
    static SceneObject Purchase() => Particles("buyUsingMoneyParticle", playsOnActivate: true,
            ring with { Growth = 4, Colors = [Palette.Gold] },
            sparkles with { Burst = 6, Life = 0.45f },
            tossed with { Sprites = ["fx_sun"], Burst = 8, Life = 0.48f, Direction = (35, 145), Gravity = new(0, -700) })
        .Sorted(SortingLayers.UI, UiOrder.DraggedPot);

    /// <summary>The star of experience that flies from a merge to the top bar.</summary>
    [Template("Particles/gain_exp_particle")]
    static SceneObject Experience() => Particles("gain_exp_particle", playsOnActivate: true,
            sparkles with { Burst = 0, Rate = 45, Duration = 1, Life = 0.45f, Speed = (40, 160), Size = (0.4f, 0.7f), LeavesTrail = true })
        .Holding(Drawing("glow", "fx_glow").Scaled(0.7f).Tinted(Palette.Gold), Drawing("star", "fx_star").Scaled(1.15f).Turning(0.8f))
        .Sorted(SortingLayers.UI, UiOrder.DraggedPot);

    /// <summary>
    /// Shared by rain, wind and the sunshine boost, which it puts in front of pots and boxes. They
    /// stay still until something plays them.
    /// </summary>
    static SceneObject Weather(string name, params Emitter[] emitters) =>
        Particles(name, playsOnActivate: false, emitters).At(GardenScreen.Center).Sorted(SortingLayers.Boxs, WeatherOrder);
}

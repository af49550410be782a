using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The land behind the garden: one still picture, more of it for a wider or taller window, and a little life on top.</summary>
public static class Scenery
{
    public const int Order = -100;

    /// <summary>How far the clouds travel to either side of the middle: past the edge of the widest window.</summary>
    const float SkyReach = 1600;

    /// <summary>In canvas units from the top of the column. The high clouds show only in a window taller than the column.</summary>
    const float LowCloudsY = 120, HighCloudsY = -190;

    /// <summary>Sets the high clouds apart from the low ones, so that they do not drift as one.</summary>
    const float HighCloudsPhase = 900;

    /// <summary>The side of the plain sky and lawn that continue the picture upwards and downwards.</summary>
    const float PlainSide = 2 * SkyReach;

    static readonly Color highSky = Color.Parse("#5fc0f2");
    static readonly Color nearLawn = Color.Parse("#62b443");

    static readonly Emitter glints = new("fx_sparkle")
    {
        Rate = 2.2f, Life = 0.9f, Area = new(110, 50), Direction = 90, Speed = (8, 22), Size = (0.3f, 0.55f), Spin = 70,
        FadeIn = 0.4f, Colors = [Palette.White, Palette.Gold],
    };

    public static SceneObject Backdrop() => Widgets("Backdrop",
            Plain("high_sky", highSky, side: 1),
            Plain("near_lawn", nearLawn, side: -1),
            Drawing("left", "backdrop_left"),
            Drawing("right", "backdrop_right"),
            Drawing("middle", "backdrop"),
            Node("clouds", Enumerable.Range(0, 9).Select(number => Cloud(number, LowCloudsY))),
            Node("high_clouds", Enumerable.Range(0, 9).Where(IsFar).Select(number => Cloud(number, HighCloudsY, HighCloudsPhase))),
            Drawing("sails", "windmill_sails").Turning(14).At(GardenScreen.FromCenter(310, 300)),
            Lantern().At(GardenScreen.FromCenter(468, 364)),
            Particles("glints", playsOnActivate: true, glints).At(GardenScreen.FromCenter(596, 436)),
            Butterfly(Palette.Pink, reach: 70, seconds: 13).At(GardenScreen.FromCenter(320, 410)),
            Butterfly(Palette.Gold, reach: 130, seconds: 19).At(GardenScreen.FromCenter(360, 580)))
        .At(GardenScreen.Center)
        .Sorted(SortingLayers.Default, Order);

    /// <summary>It reaches a little way under the picture, so that no seam shows.</summary>
    static SceneObject Plain(string name, Color color, int side) =>
        Box(name, PlainSide, PlainSide, Fill("fill", color)).At(0, side * ((Canvas.Size.Y + PlainSide) / 2 - 2));

    static bool IsFar(int number) => number % 2 == 1;

    static SceneObject Cloud(int number, float y, float phase = 0)
    {
        const float Spacing = 355;

        bool isNear = !IsFar(number);
        float speed = isNear ? 7 : 4.5f;
        float start = -SkyReach + (60 + number * Spacing + phase) % (2 * SkyReach);
        float reachesEdge = (SkyReach - start) / speed;
        float lap = 2 * SkyReach / speed;
        return Drawing("cloud", isNear ? "cloud_1" : "cloud_2")
            .At(GardenScreen.FromCenter(Canvas.Size.X / 2, y + (isNear ? 45 : 0) + number % 3 * 16))
            .Faded(isNear ? 0.95f : 0.75f)
            .Animated(new Clip("Drift", lap, loops: true)
                .MoveX("", (0, start), (reachesEdge, SkyReach, Ease.Linear), (reachesEdge, -SkyReach), (lap, start, Ease.Linear)));
    }

    static SceneObject Lantern() => Node("lantern",
            Drawing("lamp", "lantern"),
            Drawing("glow", "fx_glow").At(0, -24).Scaled(0.6f).Tinted(Palette.Gold)
                .Animated(new Clip("Flicker", 1.9f, loops: true).Fade("", 0.45f, 0.7f, 0.55f, 0.75f, 0.45f)))
        .Swaying(7, 3.1f);

    static SceneObject Butterfly(Color color, float reach, float seconds) =>
        Figure("butterfly", "butterfly", new Clip("Flap", 0.3f).ScaleX("wings", 1, 0.25f, 1).MoveY("", 0, 3, 0))
            .Tinted(color)
            .Animated(new Clip("Wander", seconds, loops: true)
                .MoveX("", -reach, reach * 0.3f, reach, -reach * 0.2f, -reach)
                .MoveY("", 0, 20, -8, 14, -14, 22, -4, 0)
                .Rotate("", -10, -24, 8, 24, -10));
}

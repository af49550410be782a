using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>
/// The land behind the garden: one still picture, more of it for a wider or taller window, the pieces of scenery that are laid
/// there for the window's shape, and a little life on top.
/// </summary>
public static class Scenery
{
    public const int Order = -100;

    /// <summary>In canvas units from the top of the column: where the horizon's trees stand, and how far past the column the mine's hill reaches.</summary>
    const float Horizon = 462, MineHillReach = 274;

    /// <summary>
    /// In canvas units from the middle of the column: where the drawings beside it end, and how far apart the copies of the far
    /// land that carry them on stand.
    /// </summary>
    const float BackdropReach = 1500, FarLandLength = 1072;

    /// <summary>How far the clouds travel to either side of the middle: past the ends of the drawings beside the column.</summary>
    const float SkyReach = 1600;

    /// <summary>In canvas units from the top of the column. The high clouds show only in a window taller than the column.</summary>
    const float LowCloudsY = 120, HighCloudsY = -190;

    /// <summary>Sets the high clouds apart from the low ones, so that they do not drift as one.</summary>
    const float HighCloudsPhase = 900;

    /// <summary>The width of the plain sky and lawn that continue the picture upwards and downwards, and their least height.</summary>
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
            Far("far_left", "backdrop_far_left", side: -1),
            Far("far_right", "backdrop_far_right", side: 1),
            Drawing("left", "backdrop_left"),
            Drawing("right", "backdrop_right"),
            Drawing("middle", "backdrop"),
            Beside(SceneryPlace.Left),
            Beside(SceneryPlace.Right),
            Lawn(),
            Node("clouds", Enumerable.Range(0, 9).Select(number => Cloud(number, LowCloudsY))),
            Node("high_clouds", Enumerable.Range(0, 9).Select(number => Cloud(number, HighCloudsY, HighCloudsPhase))),
            Sky(),
            Drawing("sails", "windmill_sails").Turning(14).At(GardenScreen.FromCenter(310, 300)),
            Lantern().At(GardenScreen.FromCenter(468, 364)),
            Particles("glints", playsOnActivate: true, glints).At(GardenScreen.FromCenter(596, 436)),
            Butterfly(Palette.Pink, reach: 70, seconds: 13).At(GardenScreen.FromCenter(320, 410)),
            Butterfly(Palette.Gold, reach: 130, seconds: 19).At(GardenScreen.FromCenter(360, 580)))
        .At(GardenScreen.Center)
        .Sorted(SortingLayers.Default, Order)
        .With<SceneryFraming>();

    /// <summary>
    /// What stands beside the column in a wider window, each row nearest first: on the horizon, and on the lawn behind, among
    /// and in front of the shelves. The right's horizon begins past the mine's hill.
    /// </summary>
    static SceneObject Beside(SceneryPlace side) => side == SceneryPlace.Left
        ? Node("left_scenery",
            Row(side, Horizon, 40, 0,
                Piece("scenery_tree_red", 1.2f), Piece("scenery_cottage"), Piece("scenery_bush_white", 0.8f),
                Piece("scenery_tree_orange", 1.35f), Piece("scenery_tree_red"), Piece("scenery_bush_white"), Piece("scenery_tree_pink", 1.25f)),
            Row(side, 700, 30, 60,
                Piece("scenery_bed_tulips_red", 1.1f), Piece("scenery_pond", 1.6f), Piece("scenery_toadstools", 1.2f),
                Piece("scenery_tree_red", 1.6f), Piece("scenery_bush_white", 1.2f)),
            Filler(side, 930, 70, 40, Piece("scenery_stones", 1.2f), Piece("scenery_bush_white", 0.9f), Piece("scenery_toadstools")),
            Row(side, 1110, 40, -50,
                Piece("scenery_bush_pink", 1.3f), Piece("scenery_bed_flowers_violet", 1.4f), Piece("scenery_tree_orange", 1.8f),
                Piece("scenery_stones", 1.4f)))
        : Node("right_scenery",
            Row(side, Horizon, MineHillReach, 0,
                Piece("scenery_bush_white"), Piece("scenery_tree_orange", 1.3f), Piece("scenery_tree_red", 1.1f),
                Piece("scenery_tree_pink", 1.4f), Piece("scenery_bush_pink")),
            Row(side, 720, 30, -30,
                Piece("scenery_bush_white", 1.2f), Piece("scenery_carrots", 1.15f), Piece("scenery_tree_pink", 1.7f),
                Piece("scenery_toadstools", 1.2f), Piece("scenery_stones", 1.8f)),
            Filler(side, 940, 60, -30, Piece("scenery_toadstools", 1.1f), Piece("scenery_bed_tulips_red"), Piece("scenery_stones")),
            Row(side, 1120, 40, -40,
                Piece("scenery_bed_flowers_pink", 1.2f), Piece("scenery_bed_tulips_gold", 1.4f), Piece("scenery_tree_red", 1.7f)));

    /// <summary>The lawn that a taller window shows under the shelves: flower beds, and behind them, given more room, trees and a pond.</summary>
    static SceneObject Lawn() => Node("lawn_scenery",
        Row(SceneryPlace.Lawn, 90, 36, 14,
            Piece("scenery_bed_flowers_violet"), Piece("scenery_bush_pink", 0.9f), Piece("scenery_toadstools"),
            Piece("scenery_bed_tulips_red"), Piece("scenery_stones", 1.2f), Piece("scenery_bush_white", 0.8f)),
        Row(SceneryPlace.Lawn, 304, 50, -40,
            Piece("scenery_tree_orange"), Piece("scenery_pond"), Piece("scenery_carrots", 0.8f), Piece("scenery_tree_pink")));

    /// <summary>A balloon and birds: in the sky that a taller window shows over the sun and income, and above each side's horizon.</summary>
    static SceneObject Sky() => Node("sky_scenery",
        Filler(SceneryPlace.Sky, 220, 50, -30, Bird(6), Balloon("scenery_balloon_blue", 0.5f)),
        Row(SceneryPlace.Sky, 46, 50, -50, Bird(3), Bird(4), Balloon("scenery_balloon", 1), Bird(5)),
        Row(SceneryPlace.Left, 250, 70, 0, Balloon("scenery_balloon", 0.8f)),
        Row(SceneryPlace.Right, 180, 130, -40, Bird(0), Bird(1), Bird(2)));

    static SceneObject Row(SceneryPlace place, float line, float inset, float stagger, params SceneObject[] pieces) =>
        Node("row", pieces).With(new SceneryRow { Place = place, Line = line, Inset = inset, Stagger = stagger });

    static SceneObject Filler(SceneryPlace place, float line, float inset, float stagger, params SceneObject[] pieces) =>
        Node("filler", pieces).With(new SceneryRow { Place = place, Line = line, Inset = inset, Stagger = stagger, FillsIn = true });

    /// <summary>A still piece at a scale of its drawing.</summary>
    static SceneObject Piece(string sprite, float scale = 1) => Drawing(sprite, sprite).Scaled(scale).With(PieceOf(sprite, scale));

    /// <param name="reach">How far its motion may take it to either side and up or down, in canvas units.</param>
    /// <param name="turns">Whether it turns about, and so may face either way.</param>
    static SceneryPiece PieceOf(string sprite, float scale, Vector2 reach = default, bool turns = false)
    {
        var bounds = Sprite.Require(sprite).Bounds;
        float left = bounds.Left, right = bounds.Right;
        if (turns) (left, right) = (Math.Min(left, -right), Math.Max(right, -left));
        return new SceneryPiece
        {
            Footprint = new(left * scale - reach.X, bounds.Top * scale - reach.Y, right * scale + reach.X, bounds.Bottom * scale + reach.Y),
        };
    }

    /// <summary>A far balloon, drawn smaller, floats more slowly.</summary>
    static SceneObject Balloon(string sprite, float scale)
    {
        const float Rise = 10, Tilt = 2.5f;

        // Tilted about its foot, the top swings aside by this much.
        float lean = Sprite.Require(sprite).Bounds.Height * scale * MathF.Sin(float.DegreesToRadians(Tilt));
        return Node("balloon", Drawing("envelope", sprite).Scaled(scale)
                .Animated(new Clip("Float", 7.3f / scale, loops: true).MoveY("", 0, Rise, 0).Rotate("", -Tilt, Tilt, -Tilt)))
            .With(PieceOf(sprite, scale, new Vector2(lean, Rise + lean)));
    }

    /// <summary>A little bird that flutters to and fro, turning at each end. Birds apart in number fly out of step.</summary>
    static SceneObject Bird(int number)
    {
        const float Reach = 34, Rise = 9, Scale = 0.8f;

        // Seconds to turn about: a bird turned side-on is a sliver, so it turns quickly.
        const float Turning = 0.25f;
        float seconds = 9 + number % 3 * 1.7f;
        float turn = seconds / 2;
        return Node("bird", Figure("flyer", "scenery_bird",
                    new Clip("Flap", 0.32f + number % 2 * 0.05f).Rotate("near_wing", 10, -45, 10).Rotate("far_wing", -8, 24, -8).MoveY("body", 0, -2, 0))
                .Animated(new Clip("Flutter", seconds, loops: true)
                    .MoveX("", (0, -Reach), (turn - Turning, Reach, Ease.InOutSine), (turn, Reach), (seconds - Turning, -Reach, Ease.InOutSine), (seconds, -Reach))
                    .ScaleX("", (0, 1), (turn - Turning, 1), (turn, -1), (seconds - Turning, -1), (seconds, 1))
                    .MoveY("", 0, -Rise, 4, -6, 0))
                .Scaled(Scale))
            .With(PieceOf("scenery_bird", Scale, new Vector2(Reach, Rise), turns: true));
    }

    /// <summary>The land past the end of a side's drawing, for a window wider than the whole picture.</summary>
    static SceneObject Far(string name, string drawing, int side) =>
        Node(name).With(new FarLand { Side = side, Drawing = drawing, Start = BackdropReach, Length = FarLandLength });

    static SceneObject Plain(string name, Color color, int side) =>
        Box(name, PlainSide, PlainSide, Fill("fill", color)).With(new PlainReach { Side = side, Least = PlainSide });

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

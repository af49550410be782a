/*
 * Builds the bee and the manager that owns its flight paths. Manager turns the table of canvas
 * points into a BeePathConfig and passes that component to BeeManager. Bee is a template of its
 * own, under "Template/Bee": a figure with one flight clip for each facing, a separate controller
 * for hovering, and BeeControl, which receives the animation, the binding and the collider.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The bee, and the paths that it flies.</summary>
public static class BeeTemplates
{
    /// <summary>
    /// Above Effects.WeatherOrder, which is 20 in the same layer, so the bee passes in front of the
    /// weather.
    /// </summary>
    const int Order = 30;

    /// <summary>Canvas units from the top left. Each path comes down from above the screen and goes back there.</summary>
    static readonly Vector2[][] paths =
    [
        [new(80, -200), new(110, 250), new(600, 300), new(620, 620), new(120, 680), new(100, 400), new(560, 250), new(640, -200)],
        [new(640, -200), new(620, 260), new(130, 320), new(90, 640), new(400, 900), new(630, 640), new(300, 280), new(200, -200)],
        [new(300, -200), new(360, 260), new(630, 420), new(360, 620), new(90, 420), new(360, 270), new(610, 330), new(520, -200)],
        [new(560, -200), new(480, 250), new(90, 430), new(600, 700), new(140, 900), new(90, 560), new(380, 330), new(420, -200)],
    ];

    /// <summary>
    /// One motion mirrored: a facing of -1 flips the figure through its horizontal scale.
    /// </summary>
    static readonly Clip[] flights = [Flight("Right", facing: 1), Flight("Left", facing: -1)];

    static readonly Emitter pollen = new("fx_sparkle")
    {
        Rate = 9, Life = 0.9f, Area = new(20, 20), Gravity = new(0, -50), Size = (0.25f, 0.45f), Growth = 0.3f, Spin = 120,
        Colors = [Palette.White, Palette.Gold], LeavesTrail = true,
    };

    public static SceneObject Manager()
    {
        var config = Node("BeePathConfig").With(new BeePathConfig(), out var beePath);
        foreach (var points in paths)
        {
            var path = beePath.AddPath();
            foreach (var point in points) path.AddPoint().Position = GardenScreen.Point(point.X, point.Y);
        }

        beePath.SetActiveFalse();
        return Node("BeeManager", config).With(new BeeManager { beePath = beePath });
    }

    /// <summary>
    /// Hovering moves the skeleton node up and down, while the flight clips set its scale and turn
    /// its parts, so the two can run together without writing the same value.
    /// </summary>
    [Template("Template/Bee")]
    static SceneObject Bee() => Node("Bee",
            Particles("pollen", playsOnActivate: true, pollen),
            Figure("skeleton", "bee", flights).As(out Skeleton skeleton))
        .Sorted(SortingLayers.Boxs, Order)
        .With(new CircleCollider { Radius = 0.48f }, out var collider)
        .With(new AnimationController(new Clip("Hover", 1.1f, loops: true).MoveY("skeleton", -6, 6, -6)), out var hover)
        .With(new BatDataBinding { skeleton = skeleton }, out var binding)
        .With(new BeeControl { beeAnim = hover, dataBinding = binding, coll = collider });

    /// <summary>
    /// The seven wing keys make three full beats in 0.4 seconds. Each track ends on the value it
    /// starts with, so a repeat shows no jump.
    /// </summary>
    static Clip Flight(string name, float facing) => new Clip(name, 0.4f)
        .ScaleX("", facing)
        .Rotate("body", -3, 3, -3)
        .Rotate("feelers", 6, -6, 6)
        .Rotate("wing", -14, 30, -14, 30, -14, 30, -14)
        .Rotate("wing_back", 12, -24, 12, -24, 12, -24, 12);
}

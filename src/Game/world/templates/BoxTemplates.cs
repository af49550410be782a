/*
 * Builds the gift box and the swipe collider. The box's skeleton has three clips: Down for the
 * fall, Idle for waiting and Up for the opening. ElevatorDataBinding holds that skeleton and the
 * hidden legend effect, and ElevatorControl on the root works through the binding.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The gift box, which stands on its origin, and the circle that follows a swipe.</summary>
public static class BoxTemplates
{
    /// <summary>The moment of the fall at which the box meets the shelf.</summary>
    const float Landing = 0.34f;

    /// <summary>
    /// The body lands at 0.34, is flattest at 0.39, hops 14 units by 0.5 and rests at 0.6. The lid
    /// peaks at 0.53, a little after the body, so it seems loose.
    /// </summary>
    static readonly Clip down = new Clip("Down", 0.7f)
        .Fade("", (0, 0), (0.1f, 1))
        .MoveY("body", (0, 380), (Landing, 0, Ease.InQuad), (0.4f, 0), (0.5f, 14, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .Squash("body", (0, 1.05f), (Landing, 1.2f), (0.39f, 0.74f, Ease.OutQuad), (0.5f, 1.08f), (0.62f, 0.95f), (0.7f, 1))
        .MoveY("lid", (0, 0), (Landing, 6), (0.39f, 0), (0.53f, 12, Ease.OutQuad), (0.64f, 0, Ease.InQuad))
        .Rotate("lid", (0.39f, 0), (0.53f, 7), (0.64f, 0))
        .Scale("shadow", (0, 0.2f), (Landing, 1, Ease.InQuad), (0.39f, 1.25f), (0.55f, 1));

    /// <summary>
    /// Every track is back at rest by 1.95 seconds, before the clip ends at 2.2, so a repeat or a
    /// change of clip starts from a still box.
    /// </summary>
    static readonly Clip idle = new Clip("Idle", 2.2f)
        .Squash("body", (0, 1), (0.5f, 1.03f), (1, 1), (1.15f, 0.9f), (1.3f, 1.08f), (1.6f, 0.96f), (1.8f, 1))
        .MoveY("body", (0, 0), (1.18f, 0), (1.36f, 9, Ease.OutQuad), (1.54f, 0, Ease.InQuad))
        .Rotate("body", (0, 0), (1.2f, 0), (1.32f, 6), (1.46f, -6), (1.6f, 2), (1.72f, 0))
        .MoveY("lid", (0, 0), (1.25f, 0), (1.42f, 6), (1.6f, 0))
        .Rotate("bow", (0, 0), (1.25f, 0), (1.4f, -11), (1.56f, 11), (1.74f, -5), (1.95f, 0));

    /// <summary>
    /// The lid rises fast and slows down while it drifts and turns evenly, which bends its path
    /// into an arc. The body has faded by 0.4, just before the lid stops at 0.42.
    /// </summary>
    static readonly Clip up = new Clip("Up", 0.55f)
        .Squash("body", (0, 1), (0.06f, 0.78f, Ease.OutQuad), (0.18f, 1.15f, Ease.OutQuad), (0.3f, 1))
        .Scale("", (0, 1), (0.3f, 1.25f, Ease.OutQuad))
        .MoveY("lid", (0, 0), (0.06f, 0), (0.42f, 105, Ease.OutCubic))
        .MoveX("lid", (0, 0), (0.06f, 0), (0.42f, 34, Ease.Linear))
        .Rotate("lid", (0, 0), (0.06f, 0), (0.42f, -70, Ease.Linear))
        .Fade("body", (0, 1), (0.14f, 1), (0.4f, 0))
        .Fade("shadow", (0, 1), (0.2f, 0));

    static readonly Emitter glitter = new("fx_sparkle")
    {
        Rate = 6, Life = 0.8f, Area = new(104, 90), Direction = 90, Speed = 26, Size = (0.35f, 0.65f), Spin = 90, FadeIn = 0.3f,
    };

    [Template("Boxs/Box")]
    static SceneObject GiftBox()
    {
        var skeleton = new Skeleton("box_1", down, idle, up) { SkinPrefix = "box_" };
        // The glitter shares the box's layer at a higher order, so it shows in front, while the
        // rays are sorted in the Plant layer.
        var legend = Node("legend",
                Skin.Rays(0.8f, Palette.Gold, secondsPerTurn: 7).Sorted(SortingLayers.Plant, -1),
                Particles("glitter", playsOnActivate: true, glitter).Sorted(SortingLayers.Boxs, Effects.WeatherOrder))
            .At(0, 0.34f)
            .PoppingIn(delay: 0)
            .Hidden();
        var binding = new ElevatorDataBinding { skeleton = skeleton, legendEffect = legend };

        // The collider is raised because the origin is at the box's foot: 0.9 high around 0.36, it
        // reaches from -0.09 to 0.81.
        return Node("Box", legend, Node("skeleton").With(skeleton).With(binding))
            .Tagged(Tags.Box)
            .Sorted(SortingLayers.Boxs)
            .With(new BoxCollider { Size = new(0.85f, 0.9f), Offset = new(0, 0.36f) })
            .With(new ElevatorControl { dataBinding = binding });
    }

    /// <summary>It is sorted behind everything, so that it is never the collider that a tap finds.</summary>
    public static SceneObject Swipe() => Node("DragOpen")
        .Sorted(SortingLayers.Default, Scenery.Order)
        .With(new RigidBody { IsKinematic = true })
        .With(new CircleCollider { Radius = 0.1f, Enabled = false })
        .With<DragOpen>();
}

/*
 * Builds the sign as one widget whose controller runs a small cycle. It waits invisible in Away,
 * falls in on the "Drop" trigger, stands with a wobble now and then, and leaves on "End" to be
 * invisible again. BoardControl reaches the controller through BoardDataBinding.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The sign between the machine and the mine that asks for a worker.</summary>
public static class BoardTemplates
{
    /// <summary>
    /// Seconds into the drop at which the stand reaches the ground. The move and the squash share
    /// it, so the stand flattens from 1.08 to 0.86 just after contact.
    /// </summary>
    const float Landing = 0.35f;

    public static SceneObject Board()
    {
        // "End" leaves only from Stand, so a sign that is still falling does not start its exit.
        var controller = new AnimationController(
                new Clip("Away", 0).Fade("", 0),
                new Clip("Drop", 0.8f)
                    .Fade("", (0, 0), (0.15f, 1))
                    .MoveY("stand", (0, 260), (Landing, 0, Ease.InQuad))
                    .Squash("stand", (0, 1.08f), (Landing, 1.08f), (0.42f, 0.86f, Ease.OutQuad), (0.58f, 1.05f), (0.8f, 1)),
                new Clip("Stand", 3, loops: true).Rotate("sign", (0, 0), (2.2f, 0), (2.35f, 2.5f), (2.55f, -2), (2.75f, 1), (3, 0)),
                new Clip("End", 0.4f)
                    .Squash("stand", (0, 1), (0.12f, 0.9f), (0.3f, 1.1f))
                    .MoveY("stand", (0, 0), (0.12f, 0), (0.4f, 140, Ease.InQuad))
                    .Fade("", (0, 1), (0.2f, 1), (0.4f, 0)))
            .OnTrigger("Drop", to: "Drop", from: "Away")
            .OnTrigger("End", to: "End", from: "Stand")
            .OnEnd("Drop", "Stand")
            .OnEnd("End", "Away");

        // The sign is a node of its own, so the wobble turns plank and text together while the
        // posts stay still.
        return Widgets("Board",
                Node("stand",
                    Drawing("posts", "board#posts").At(0, 100),
                    Node("sign",
                            Drawing("plank", "board#sign"),
                            Skin.Heading("lblContent", "str_Board_NoWorker", 23).Wrapped(212, 72).At(0, 1))
                        .At(0, 100)))
            .At(GardenScreen.Point(362, 470))
            .Sorted(SortingLayers.Default, Scenery.Order + 1)
            .With<LocalizedTexts>()
            .With(controller)
            .With(new BoardDataBinding { anim = controller }, out var binding)
            .With(new BoardControl { dataBinding = binding });
    }
}

/*
 * Builds the worker of each level: a tagged root with collider and WorkerControl, over a body that
 * holds the speed lines and the animated figure. A trigger on the controller enters a state, whose
 * clip writes its number into the binding that WorkerControl also holds.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The forty workers.</summary>
public static class WorkerTemplates
{
    public const string WorkerPath = "Plant/Worker/MiniWorker/Character";

    /// <summary>
    /// Length of the controller's state clips, which carry only events; the visible motion has its
    /// own timing in WorkerAnimations.
    /// </summary>
    const float ClipSeconds = 0.1f;

    /// <summary>
    /// The collider sits on the root but the drawing on the shifted body, so Stance is added to
    /// both. Level 1 stands at 0.3, level 2 at -0.1, level 3 at 0.1.
    /// </summary>
    [Template(WorkerPath, PotTemplates.Levels)]
    static SceneObject Worker(int level) => Node("Character" + level, Node("body",
                SpeedLines("speedRight", facing: 1).Kept(out var speedRight),
                SpeedLines("speedLeft", facing: -1).Kept(out var speedLeft),
                Node("figure")
                    .With(new Skeleton("worker_" + level, WorkerAnimations.All))
                    .With(new WorkerDataBinding(), out var binding)
                    .With(Controller(binding)))
            .At(Stance(level)))
        .Tagged(Tags.MiniMiner)
        .With(new BoxCollider { Size = new Vector2(0.6f, 0.8f), Offset = Stance(level) + new Vector2(0, 0.35f) })
        .With(new WorkerControl { dataBinding = binding, speedRightEffect = speedRight, speedLeftEffect = speedLeft });

    /// <summary>Neighbouring levels stand a little apart, so that a crowd at one point is not a single heap. In world units.</summary>
    static Vector2 Stance(int level) => new((level + 1) % 3 * 0.2f - 0.1f, 0);

    /// <summary>
    /// Facing -1 mirrors the drawing and puts it at x 0.5 instead of -0.5.
    /// </summary>
    static SceneObject SpeedLines(string name, int facing) => Drawing(name, "speed_lines").At(-0.5f * facing, 0.3f).Scaled(facing, 1)
        .Animated(new Clip("Flicker", 0.24f, loops: true).ScaleX("", 0.8f, 1.1f, 0.8f)).Hidden();

    static AnimationController Controller(WorkerDataBinding binding)
    {
        // The event at time 0 sets the index as the state begins.
        Clip State(string name, animtionState state) => new Clip(name, ClipSeconds).Event(0, () => binding.indexState = (int)state);

        // Dig also calls EndWorkerWorkAnim halfway, at 0.05 s. None has no trigger.
        return new AnimationController(
                State("None", animtionState.None),
                State("Run", animtionState.Run),
                State("Dig", animtionState.Dig).Event(ClipSeconds / 2, binding.EndWorkerWorkAnim),
                State("Gold", animtionState.Gold),
                State("PourGold", animtionState.Pourgold))
            .OnTrigger("Run", "Run").OnTrigger("Dig", "Dig").OnTrigger("Gold", "Gold").OnTrigger("PourGold", "PourGold");
    }
}

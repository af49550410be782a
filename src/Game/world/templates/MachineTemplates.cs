using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The machine that takes the workers' sun: a model for each level, all chugging on the same bones.</summary>
public static class MachineTemplates
{
    const int Models = 11;

    /// <summary>The wheel turns once in so many beats of the body.</summary>
    const int BeatsPerTurn = 6;

    const float BeatSeconds = 0.9f;

    static readonly Clip chug = new Clip("Chug", BeatSeconds * BeatsPerTurn)
        .Squash("body", Beats(1, 0.965f, 1.025f))
        .ScaleY("chimney", Beats(1, 0.94f, 1.12f))
        .Rotate("hopper", Beats(0, -2.5f, 1.5f))
        .MoveY("crest", Beats(0, -2, 3))
        .Rotate("crest", -2.5f, 2.5f, -2.5f, 2.5f, -2.5f)
        .Spin("wheel", -360);

    static readonly Emitter smoke = new("fx_puff")
    {
        Rate = 1 / BeatSeconds, Life = 2.2f, Direction = (82, 98), Speed = 60, Drag = 1, Gravity = new(12, 6),
        Size = (0.25f, 0.32f), Growth = 2.8f, GrowthEase = Ease.OutQuad, Spin = (-25, 25), FadeIn = 0.06f, FadeOut = 0.65f,
    };

    [Template("Template/Machine/MachineLvl", count: Models)]
    static SceneObject Machine(int level)
    {
        var model = Figure("model", $"machine_{level}", chug).As(out Skeleton skeleton);
        var puffs = Particles("smoke", playsOnActivate: true, smoke with { Offset = skeleton.PivotOf("vent") });
        return Node($"MachineLvl{level}", puffs, model);
    }

    /// <summary>Repeats one beat's values for a whole turn of the wheel, and ends where it began.</summary>
    static Keyframe[] Beats(params Keyframe[] beat) => [.. Enumerable.Repeat(beat, BeatsPerTurn).SelectMany(keys => keys), beat[0]];
}

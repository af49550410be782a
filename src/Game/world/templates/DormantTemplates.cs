/*
 * Builds the mole, the money fairy and the coin template. The mole is the involved one: its
 * skeleton has the visible motion, while a controller with states of the same names writes the
 * current state's number into MoleDatabinding. MoleControl gets that binding and a hidden button
 * for taps. The fairy and the coin are plain drawings with their components attached.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The mole, the money fairy and her coin, for any scene that wants them. The garden has none.</summary>
public static class DormantTemplates
{
    /// <summary>
    /// Used by the skeleton's clips and by the controller's states, so Appear passes to Idle just
    /// as the mole is fully up.
    /// </summary>
    const float RiseSeconds = 0.4f;

    static readonly Clip[] moleClips =
    [
        new Clip("Idle", 1.6f).Rotate("body", -4, 4, -4),
        new Clip("Appear", RiseSeconds).ScaleY("body", (0, 0), (RiseSeconds, 1, Ease.OutBack)),
        new Clip("Disappear", RiseSeconds).ScaleY("body", (0, 1), (RiseSeconds, 0, Ease.InBack)),
    ];

    /// <summary>Hidden until it is set up.</summary>
    public static SceneObject Mole()
    {
        var skeleton = new Skeleton("mole", moleClips);
        var binding = new MoleDatabinding { skeleton = skeleton };
        // These states draw nothing themselves; their events at time 0 report the state. Disappear
        // has a second event there, BeginDisappear, and is entered only from Idle.
        binding.anim = new AnimationController(
                new Clip("Underground", 0).Fade("", 0),
                State(MoleAnimtionState.Appear),
                State(MoleAnimtionState.Idle),
                State(MoleAnimtionState.Disappear).Event(0, binding.BeginDisappear))
            .OnTrigger("Appear", to: "Appear")
            .OnTrigger("Idle", to: "Idle")
            .OnTrigger("Disappear", to: "Disappear", from: "Idle")
            .OnEnd("Appear", "Idle");

        return Node("Mole", Widgets("widgets", Box("btn_mole", 110, 110).Clickable().As(out UiButton button).Hidden()))
            .Sorted(SortingLayers.Boxs)
            .With(skeleton)
            .With(new CircleCollider { Radius = 0.35f, Offset = new(0, 0.25f) })
            .With(binding.anim)
            .With(binding)
            .With(new MoleControl { databinding = binding, clickBtn = button })
            .Hidden();

        // The clip takes its name from the enum member, so renaming a member would break the state
        // names written out in the transitions above.
        Clip State(MoleAnimtionState state) => new Clip(state.ToString(), RiseSeconds).Event(0, () => binding.indexState = (int)state);
    }

    public static SceneObject Fairy() =>
        Figure("MoneyFairy", "money_fairy", new Clip("Fly", 0.5f).ScaleX("wings", 1, 0.5f, 1, 0.5f, 1).Rotate("wand", -12, 14, -12))
            .Sorted(SortingLayers.Boxs, Effects.WeatherOrder)
            .With<MoneyFairy>();

    [Template("IngameObject/DropMoney")]
    static SceneObject Coin() => Drawing("DropMoney", "leaf_coin").Sorted(SortingLayers.Boxs).With<RigidBody>().With<DroppingMoney>();
}

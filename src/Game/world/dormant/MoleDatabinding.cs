/*
 * Triggers go out to the controller through the properties, and its clips answer by writing
 * indexState. Tick turns each change of that number into a skeleton animation, so the controller
 * decides when the skeleton moves on.
 */
namespace Garnolt.Game;

/// <summary>Keeps the mole's skeleton in step with the state of its animation controller.</summary>
public sealed class MoleDatabinding : Component
{
    static readonly int Idle_Key = AnimationController.ParameterId("Idle");
    static readonly int Appear_Key = AnimationController.ParameterId("Appear");
    static readonly int Disappear_Key = AnimationController.ParameterId("Disappear");

    public AnimationController anim = null!;
    public required Skeleton skeleton;
    public Action? OnDisappearHandle;

    /// <summary>A <see cref="MoleAnimtionState"/>, set by the controller's clips.</summary>
    public int indexState;
    public MoleAnimtionState stateMole;
    /// <summary>
    /// The state last played. It starts at 0, which is no MoleAnimtionState, so a first state of 1
    /// already counts as a change.
    /// </summary>
    public int currentIndex;

    public bool Idle { set => Fire(Idle_Key, value); }

    public bool Appear { set => Fire(Appear_Key, value); }

    public bool Disappear { set => Fire(Disappear_Key, value); }

    public void BeginDisappear()
    {
        Log.Info("The mole goes back underground");
        OnDisappearHandle?.Invoke();
    }

    protected override void Tick()
    {
        if (indexState == currentIndex) return;

        stateMole = (MoleAnimtionState)indexState;
        // The enum name is the animation name, so renaming a value breaks playback: 2 plays
        // "Appear" once, while 1 loops "Idle".
        skeleton.Play(0, stateMole.ToString(), loop: stateMole == MoleAnimtionState.Idle);
        currentIndex = indexState;
    }

    void Fire(int trigger, bool fires)
    {
        // Assigning false does nothing; it does not clear a trigger already set.
        if (fires) anim.SetTrigger(trigger);
    }
}

/*
 * Counts frame time up to the worker's minetime and then moves on to goldState. The limit is read
 * in each frame, so a boost shortens a dig already begun.
 */
namespace Garnolt.Game;

/// <summary>The worker digs.</summary>
public sealed class FSM_W_DigState : WorkerState
{
    float time;

    public override void OnEnter()
    {
        time = 0;
        parent.dataBinding.Dig = true;
    }

    public override void OnUpdate()
    {
        if (time < parent.minetime) time += Clock.DeltaTime;
        else parent.GoToState(parent.goldState);
    }

    /// <summary>
    /// Runs before the next state is entered: a swipe made during the dig is dropped, and the drill
    /// may sound again at the next one.
    /// </summary>
    public override void OnExit()
    {
        parent.TurnOffDigSound();
        parent.isTouch = false;
        parent.specialSoundWorker = false;
    }
}

/*
 * Waits for one second of frame time, pays through CountMoney and sends the worker on its next
 * run.
 */
namespace Garnolt.Game;

/// <summary>The worker tips its cart into the machine, and is paid.</summary>
public sealed class FSM_W_PourState : WorkerState
{
    const float PourSeconds = 1;

    float time;

    public override void OnEnter()
    {
        time = 0;
        parent.dataBinding.Pour = true;
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.workerGold, true, false);
    }

    public override void OnUpdate()
    {
        if (time < PourSeconds)
        {
            time += Clock.DeltaTime;
            return;
        }

        // Paid before the switch, because OnExit clears isSaveMoney for the next trip. A recall
        // during the pour leaves through OnExit alone and pays nothing.
        parent.CountMoney();
        parent.GoToState(parent.runState);
    }

    public override void OnExit()
    {
        parent.isSaveMoney = false;
        parent.isTouch = false;
    }
}

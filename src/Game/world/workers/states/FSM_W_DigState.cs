namespace Garnolt.Game;

/// <summary>The worker digs.</summary>
public sealed class FSM_W_DigState : WorkerState
{
    float time;

    public override void OnEnter() => (time, parent.dataBinding.Dig) = (0, true);

    public override void OnUpdate()
    {
        if (time < parent.minetime) time += Clock.DeltaTime;
        else parent.GoToState(parent.goldState);
    }

    public override void OnExit()
    {
        parent.TurnOffDigSound();
        (parent.isTouch, parent.specialSoundWorker) = (false, false);
    }
}

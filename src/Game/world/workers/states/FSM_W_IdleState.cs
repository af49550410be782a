namespace Garnolt.Game;

/// <summary>The worker waits to be sent, or is flying home.</summary>
public sealed class FSM_W_IdleState : WorkerState
{
    public override void OnUpdate()
    {
        if (parent.isMove) parent.GoToState(parent.runState);
    }
}

namespace Garnolt.Game;

/// <summary>One stage of a worker's round.</summary>
public abstract class WorkerState : FSMState
{
    public WorkerControl parent = null!;
}

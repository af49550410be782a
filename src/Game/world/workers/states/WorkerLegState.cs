/*
 * Starts a move to Target on entry and, while a touch is accepted, asks on update for a speed-up
 * with the same goal, next state and leg speed.
 */
namespace Garnolt.Game;

/// <summary>A walk between the machine and the mine, which one swipe can hurry.</summary>
public abstract class WorkerLegState(ChooseTarget leg) : WorkerState
{
    protected abstract SceneObject Target { get; }
    protected abstract FSMState Next { get; }
    protected abstract SceneObject SpeedEffect { get; }

    public override void OnEnter()
    {
        parent.canClick = true;
        parent.MoveAction(Target, Next, parent.CaltulateSpeed(leg));
        parent.boost = DataAPIManager.instance.GetBoostData((int)BoostID.SUPER_SPEED)!.bought;
        // Without the bought boost the effect stays off until OnUpdate sees a touch.
        SpeedEffect.SetActive(parent.boost);
    }

    public override void OnUpdate()
    {
        if (!parent.isTouch || !parent.canClick) return;
        SpeedEffect.SetActive(true);
        parent.ClickSpeedUp(Target, Next, parent.CaltulateSpeed(leg));
    }

    public override void OnExit()
    {
        parent.canClick = true;
        SpeedEffect.SetActive(false);
    }
}

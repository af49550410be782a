/*
 * Supplies the goal, the following state and the speed effect for one leg; it sets the Run flag
 * before WorkerLegState starts the move and hides the tutorial hand on exit.
 */
namespace Garnolt.Game;

/// <summary>The worker runs to its dig point.</summary>
public sealed class FSM_W_RunState() : WorkerLegState(ChooseTarget.targetB)
{
    protected override SceneObject Target => parent.goldLocation;
    protected override FSMState Next => parent.digState;
    protected override SceneObject SpeedEffect => parent.speedRightEffect;

    public override void OnEnter()
    {
        parent.dataBinding.Run = true;
        base.OnEnter();
    }

    public override void OnExit()
    {
        base.OnExit();
        WorkerControl.ShowTutorialHand(false);
    }
}

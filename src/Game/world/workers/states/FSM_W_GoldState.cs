/*
 * Gives the shared leg state its goal, the drop point, and pourState as what follows on arrival.
 */
namespace Garnolt.Game;

/// <summary>The worker pushes its load to the machine.</summary>
public sealed class FSM_W_GoldState() : WorkerLegState(ChooseTarget.targetA)
{
    protected override SceneObject Target => parent.desLocation;
    protected override FSMState Next => parent.pourState;
    protected override SceneObject SpeedEffect => parent.speedLeftEffect;

    public override void OnEnter()
    {
        parent.dataBinding.Gold = true;
        base.OnEnter();
        // Has an effect only while the tutorial is at the step of watching the worker.
        WorkerControl.ShowTutorialHand(true);
    }
}

/*
 * Records what the pot touches as state for the drop to read: OnPointerUp in PlantNormal looks at
 * isDelete first, and Drop then weighs nextLocation, plantMerge and isCreateWorker.
 */
namespace Garnolt.Game;

/// <summary>A pot that knows what it is touching, and so what a drop would mean.</summary>
public sealed class PlantControl : PlantNormal, IContactHandler
{
    public void OnTouchStay(Collider other)
    {
        // A pot sliding home passes over slots and pots that must not become its targets.
        if (isMovingPos) return;
        switch (other.Tag)
        {
            case Tags.PlantLocation:
                nextLocation = other.Owner;
                break;
            case Tags.Plant when isDrag && !isDoingMergeAnim:
                var pot = other.Owner.Get<PlantControl>();
                // Only an idle pot of equal level qualifies; a level 3 pot over a level 4 one
                // leaves plantMerge unchanged.
                if (!pot.isActive && !pot.isDrag && pot.gradePlant == gradePlant) plantMerge = pot;
                break;
            case Tags.RecycleBin when isDrag:
                OnDragHandle?.Invoke(true, null);
                isDelete = true;
                break;
            case Tags.Miner when isDrag && (TutorialManager.Instance.HasDoneTutorial() || TutorialSteps.IsAt(TutorialSteps.SendWorker)):
                isCreateWorker = true;
                createWorkerLocation = other.Owner;
                break;
        }
    }

    public void OnTouchExit(Collider other)
    {
        if (isMovingPos) return;
        switch (other.Tag)
        {
            // Slot 4 may be recorded before slot 3 is left; the late exit must not wipe it.
            case Tags.PlantLocation when nextLocation == other.Owner:
                nextLocation = null;
                break;
            case Tags.Plant when isDrag:
                plantMerge = null;
                break;
            // Needs no drag, which may end over the bin: a leftover isDelete would sell the pot at
            // its next drop.
            case Tags.RecycleBin:
                OnDragHandle?.Invoke(false, null);
                isDelete = false;
                break;
            case Tags.Miner:
                isCreateWorker = false;
                break;
        }
    }
}

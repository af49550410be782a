/*
 * Locks pots, aims the tutorial's hand and queues its gift boxes. The guide methods pick a target
 * from the pots, workers or boxes present at the call, and show no hand when there is none. The
 * touch and gift steps lock dragging, the merge and miner steps leave the lock as it is, and
 * DoDoneTutorial lifts it.
 */
namespace Garnolt.Game;

// What the tutorial's steps do to the garden. The tutorial decides when each one runs.
public sealed partial class GameplayManager
{
    const int TutorialGiftLevel = 2;

    SceneObject? AnyWorker => Pots.FirstOrDefault(pot => pot.currentWorker is not null)?.currentWorker!.Owner;

    public void SetLockDragAllPlant(bool isLocked)
    {
        isLockDrag = isLocked;
        foreach (var pot in Pots) pot.LockDrag = isLocked;
    }

    public void DoGuideTouch(int touchStepGuideCount)
    {
        SetLockDragAllPlant(true);
        // True sorts above false, so an active pot wins; if none is active, the first pot is
        // taken.
        if (Pots.MaxBy(pot => pot.isActive) is { } pot) PointAt(pot.Owner, withRipple: false);
    }

    public void DoGuideTouchMini()
    {
        SetLockDragAllPlant(true);
        if (AnyWorker is not { } worker) return;
        Tutorial.ShowHandTouch(worker.Position + PotHeart, false);
        Tutorial.isPointMini = true;
    }

    public void UpdateLocationMini()
    {
        // Looked up anew on each call, so the hand goes to where the worker is now.
        if (AnyWorker is { } worker) Tutorial.ChangeHandLocation(worker.Position + PotHeart);
    }

    public void DoGuideMerge()
    {
        // A garden whose statistics were lost starts the tutorial again with whatever pots it has.
        var twins = SettledPots().GroupBy(pot => pot.gradePlant).FirstOrDefault(level => level.Count() > 1)?.ToList();
        if (twins is [var first, var second, ..]) Tutorial.ShowHandDrag(HeartOf(first), HeartOf(second));
    }

    public void DoGuideMiner()
    {
        if (SettledPots() is [var pot, ..]) Tutorial.ShowHandDrag(HeartOf(pot), Scenes.FindWithTag(Tags.Miner)!.Position + PotHeart);
    }

    public void SendGiftBox()
    {
        SetLockDragAllPlant(true);
        // With isRandom false, NewBoxes uses this level instead of the configured random one.
        CreateBox(1, isRandom: false, isBoost: false, TutorialGiftLevel);
    }

    public void DoGuideOpenBox()
    {
        if (Boxes.FirstOrDefault() is { } box) PointAt(box.Owner, withRipple: true);
    }

    public void DoDoneTutorial()
    {
        // This only queues the box. It drops after SetComplete, so its landing no longer asks for
        // a next tutorial step.
        CreateBox(1, isRandom: true, isBoost: false, 0);
        Tutorial.SetComplete();
        SetLockDragAllPlant(false);
        View.DoGuideFocusButtonPot();
        Tutorial.SetLockButtonsOfUI(TopBar.instance.Owner, false);
        isCountdown = true;
        ShowNotice("Complete Tutorial!!");
    }

    /// <summary>The pot's slot rather than the pot, which may still be sliding home.</summary>
    static Vector2 HeartOf(PlantControl pot) => pot.currentLocation.Position + PotHeart;

    static void PointAt(SceneObject thing, bool withRipple)
    {
        Tutorial.FocusArea(thing.Position + PotHeart, 1);
        Tutorial.ShowHandTouch(thing.Position + PotHeart, withRipple);
    }

    /// <summary>
    /// Pots in a merge animation are still in the garden, so they are filtered out here.
    /// </summary>
    List<PlantControl> SettledPots() => [.. Pots.Where(pot => !pot.IsDoingMergeAnim)];
}

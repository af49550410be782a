/*
 * Counts quiet time in Tick and, once the delay has passed, loops a hand from an idle pot to the
 * mine. Tick calls ResetTip whenever the stage is busy, the spin tutorial runs or a pot is
 * dragged, which hides the hand and starts the count again. The flag isTip ties the parts
 * together: it keeps Tick from starting a second hand and lets MoveHand repeat itself.
 */
namespace Garnolt.Game;

/// <summary>After a quiet while with a worker's place free, shows a hand that drags the best idle pot to the mine.</summary>
public sealed class TipManager : Singleton_Template<TipManager>
{
    const float LiftedScale = 0.8f, PressedScale = 0.5f;
    const float PressSeconds = 0.5f, DragSeconds = 1;

    static readonly Vector2 gripOffset = new(0.2f, 0.2f);

    public SceneObject hand = null!;

    float timeDelay;
    bool isTip;
    float time;
    Tween? pass;

    public void ResetTip()
    {
        time = 0;
        isTip = false;
        pass?.Kill();
        hand.SetActive(false);
    }

    /// <summary>The last of the highest idle pots, or nothing.</summary>
    public SceneObject? WorkerLocation()
    {
        var things = GameplayManager.Instance.Owner.Children;
        PlantControl? best = null;
        for (int i = 0; i < things.Count; i++)
        {
            // On a tie the later pot wins: grades 3, 5, 5 give the second 5. The fallback of 0
            // lets a pot of grade 0 qualify as the first find.
            if (things[i].TryGet<PlantControl>() is { isActive: false } pot && pot.gradePlant >= (best?.gradePlant ?? 0)) best = pot;
        }

        return best?.Owner;
    }

    public void DoGuideMiner(SceneObject worker)
    {
        // Set before MoveHand, which returns at once while this is false.
        isTip = true;
        hand.SetActive(true);
        MoveHand(worker.Position + gripOffset, Scenes.FindWithTag(Tags.Miner)!.Position);
    }

    /// <summary>
    /// Each pass lasts 1.5 seconds, then calls this again with the same two points, so scale and
    /// position are put back to the start first.
    /// </summary>
    public void MoveHand(Vector2 pos1, Vector2 pos2)
    {
        if (!isTip) return;
        hand.LocalScale = new Vector2(LiftedScale);
        hand.Position = pos1;
        pass = hand.Sequence()
            .Then(hand.TweenScale(PressedScale, PressSeconds))
            .Then(hand.TweenPosition(pos2, DragSeconds).Eased(Ease.Linear))
            .OnComplete(() => MoveHand(pos1, pos2));
    }

    protected override void Begin() => timeDelay = ConfigManager.Instance.GameProperties.GetValueOfProperties(GameProperty.TipTime);

    /// <summary>
    /// The count stops once it reaches the delay but is not cleared, so if no place or pot is free
    /// then, the hand appears as soon as both are.
    /// </summary>
    protected override void Tick()
    {
        var (tutorial, view) = (TutorialManager.Instance, GameplayView.instance);
        if (!tutorial.HasDoneTutorial() || !GameplayManager.Instance.hasInitGame) return;

        // The spin's tutorial locks the pots, and has a hand of its own.
        if (!Stage.IsQuiet || tutorial.IsDoingSpinTuts || GameplayManager.Instance.plantIsDrag) ResetTip();
        else if (time < timeDelay) time += Clock.DeltaTime;
        else if (!isTip && view.NumWorker < view.MaxWorker && WorkerLocation() is { } pot) DoGuideMiner(pot);
    }
}

namespace Garnolt.Game;

// Sending the pot's worker to the mine, and calling it home.
public abstract partial class PlantNormal
{
    const float DigSeconds = 2;

    /// <summary>For this long after the drop, the release that sent the worker is not taken for a tap that recalls it.</summary>
    const float TapGuardSeconds = 0.1f;

    static readonly Vector2 tapEffectLift = new(0, 0.3f);

    /// <summary>The pot is working.</summary>
    public bool isActive;

    public WorkerControl? currentWorker;

    /// <summary>The entrance of the mine at which the pot works.</summary>
    public SceneObject? createWorkerLocation;

    /// <summary>The pot is held over the mine, or has just been dropped on it.</summary>
    protected bool isCreateWorker;

    Routine? restoring;

    /// <summary>The restored workers come out one by one rather than in step.</summary>
    public IEnumerable<Wait> WaitToCreateMini(float time)
    {
        yield return Wait.Seconds(time);
        SetupMini();
    }

    /// <summary>Brings out a restored worker that is still waiting its turn, so that the income is complete.</summary>
    public void FinishRestoring()
    {
        if (restoring is not { IsDone: false }) return;
        restoring.Stop();
        SetupMini();
    }

    /// <summary>Brings out the worker of a pot that was working when the game was saved.</summary>
    public virtual void SetupMini() => SendWorker(createWorkerLocation!.Find("Des").Position);

    public virtual void OnActive()
    {
        Play(SOUND_EVENT.notifyShowing);
        Owner.After(TapGuardSeconds, () => isCreateWorker = false);
        isActive = true;
        Save.SaveLocationAndActiveInfo(locationID, GameplayView.MineNumberOf(createWorkerLocation!), true);
        SendWorker(createWorkerLocation!.Position with { X = Owner.Position.X });
        ReportDragToTutorial();
    }

    /// <summary>A tap on a working pot recalls its worker.</summary>
    public virtual void Click()
    {
        if (TutorialSteps.IsAt(TutorialSteps.WatchWorker) || !isActive || isDrag || isCreateWorker) return;

        // A worker that is no longer moving is already on its way home.
        if (currentWorker is not { isMove: true }) return;

        listCurrentEffectOnPlant.Add(PooledEffects.Tap(Owner.Position + tapEffectLift));
        Play(SOUND_EVENT.click);
        currentWorker.ReturnBase();
        root.MinusMoneyPerSecond();
    }

    /// <summary>The worker is home.</summary>
    public virtual void OnUnactive()
    {
        currentWorker!.OnReturnHandle -= OnUnactive;
        currentWorker.Owner.Destroy();
        currentWorker = null;
        isActive = false;
        Save.SaveLocationAndActiveInfo(locationID, 0, false);
        CountWorker(-1);

        if (TutorialManager.Instance.HasDoneTutorial()) return;
        TutorialManager.Instance.SetPointDone(true);
        TutorialManager.Instance.DoNextStep(false);
    }

    static void CountWorker(int change)
    {
        View.NumWorker += change;
        View.UpdateInfoWorker();
    }

    void DropOnMine()
    {
        // Workers that are still waiting to be restored hold their places too.
        if (Garden.Pots.Count(pot => pot.isActive) < View.MaxWorker)
        {
            OnActive();
            Owner.Position = currentLocation.Position;
            return;
        }

        isCreateWorker = false;
        View.OpenBuyUpgradeDialog((int)UpgradeDialog.BuyWorker);
    }

    /// <summary>Successive workers take the two dig points in turn.</summary>
    void SendWorker(Vector2 start)
    {
        var mine = createWorkerLocation!;
        Garden.ranMine = 1 - Garden.ranMine;
        var (digPoint, order) = Garden.ranMine == 1 ? ("MineLocation", 0) : ("MineLocation (1)", 1);

        currentWorker = Template.Require(WorkerTemplates.WorkerPath + gradePlant).Instantiate().Get<WorkerControl>();
        currentWorker.Owner.Position = start + WorkerControl.Footing;
        currentWorker.Setup(timeMoney, DigSeconds, mine.Find(digPoint), mine.Find("Des"), Owner, money, gradePlant, order);
        currentWorker.OnReturnHandle += OnUnactive;
        root.CountMoneyPerSec();
        CountWorker(+1);
    }

    void EndWorkAtOnce()
    {
        FinishRestoring();
        if (currentWorker!.isMove) root.MinusMoneyPerSecond();
        OnUnactive();
    }
}

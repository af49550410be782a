namespace Garnolt.Game;

/// <summary>A pot's little miner, who runs, digs, carries and pours, round and round, until the pot recalls it.</summary>
public sealed class WorkerControl : FSMSytem
{
    /// <summary>What the speed boost and a swipe multiply the time by.</summary>
    const float Hurried = 0.5f;

    const float RecallSeconds = 0.25f;
    const int RecallOrder = 1000;

    /// <summary>Where a worker's feet are, from a point of the mine.</summary>
    public static readonly Vector2 Footing = new(0, -0.25f);

    public readonly FSM_W_IdleState idleState = new();
    public readonly FSM_W_RunState runState = new();
    public readonly FSM_W_DigState digState = new();
    public readonly FSM_W_GoldState goldState = new();
    public readonly FSM_W_PourState pourState = new();

    public WorkerDataBinding dataBinding = null!;
    public SceneObject speedRightEffect = null!, speedLeftEffect = null!;

    /// <summary>The dig point and the drop point.</summary>
    public SceneObject goldLocation = null!, desLocation = null!;

    /// <summary>The seconds that a dig and a whole leg take now.</summary>
    public float minetime, speedMove;

    /// <summary>A swipe has crossed the worker.</summary>
    public bool isTouch;

    /// <summary>This leg has not been hurried yet.</summary>
    public bool canClick;

    public bool specialSoundWorker;

    /// <summary>The worker is out at work, not on its way home.</summary>
    public bool isMove;

    /// <summary>This trip has been paid.</summary>
    public bool isSaveMoney;

    public bool boost;
    public Collider coll = null!;

    float baseSpeedMove, baseMineTime;
    int levelWorker;
    int id;
    string money = "0", totalMoneyBonus = "0";
    SceneObject baseReturn = null!;
    Tween? tweener;

    public event Action? OnReturnHandle;

    SOUND_EVENT? DigSound => levelWorker switch
    {
        <= 4 => SOUND_EVENT.workerWork1,
        <= 12 => SOUND_EVENT.workerWork2,
        <= 16 => SOUND_EVENT.workerWork3,
        <= 20 => SOUND_EVENT.workerWork4,
        _ => null,
    };

    /// <summary>While the tutorial has the player watch the worker, its hand follows the walks and rests in between.</summary>
    public static void ShowTutorialHand(bool show)
    {
        var tutorial = TutorialManager.Instance;
        if (!TutorialSteps.IsAt(TutorialSteps.WatchWorker) || !show && !tutorial.isPointMini) return;
        tutorial.isPointMini = show;
        tutorial.ShowHideHand(show);
    }

    /// <summary>Readies a new worker; <paramref name="speed"/> is the time of one leg, in seconds.</summary>
    public void Setup(
        float speed, float mineTime, SceneObject gold, SceneObject des, SceneObject baseR, string moneyCollect, int level, int orderlayer)
    {
        dataBinding.OnEndAnimHandle += SoundWorkerWork;
        GameplayManager.Instance.OnBoostOnOffHandle += ActiveBoost;
        baseSpeedMove = speed;
        baseMineTime = mineTime;
        goldLocation = gold;
        desLocation = des;
        baseReturn = baseR;
        money = moneyCollect;
        levelWorker = level;
        id = 1;
        isMove = true;
        Owner.Sort(SortingLayers.Worker, orderlayer);
        ActiveBoost();
    }

    /// <summary>Drops the work, unpaid, and flies to the pot.</summary>
    public void ReturnBase()
    {
        tweener?.Kill();
        isMove = false;
        GoToState(idleState);
        dataBinding.StopAnim();

        Owner.Sort(SortingLayers.UI, RecallOrder);
        Owner.TweenPosition(baseReturn.Position, RecallSeconds).OnComplete(() =>
        {
            Owner.Sort(SortingLayers.Worker);
            OnReturnHandle?.Invoke();
        });
    }

    /// <summary>Reads the speed boost. A dig changes its length at once, a leg from the next one on.</summary>
    public void ActiveBoost()
    {
        var garden = GameplayManager.Instance;
        if (garden.BoostActive) boost = garden.isSpeedBoost;
        float pace = garden.BoostActive && boost ? Hurried : 1;
        speedMove = baseSpeedMove * pace;
        minetime = baseMineTime * pace;
    }

    /// <summary>The seconds that are left of a leg from where the worker stands.</summary>
    public float CaltulateSpeed(ChooseTarget target)
    {
        float full = Vector2.Distance(desLocation.Position, goldLocation.Position);
        float here = Vector2.Distance(Owner.Position - Footing, desLocation.Position);
        return speedMove * Math.Max(target == ChooseTarget.targetA ? here : full - here, 0) / full;
    }

    /// <summary>Walks to a point in <paramref name="speed"/> seconds, and then enters a state.</summary>
    public void MoveAction(SceneObject target, FSMState state, float speed) =>
        tweener = Owner.TweenPosition(target.Position + Footing, speed).Eased(Ease.Linear).OnComplete(() => GoToState(state));

    public void ClickSpeedUp(SceneObject target, FSMState state, float speed)
    {
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.workerSpeedUp, true, false);
        canClick = false;
        isTouch = false;
        tweener?.Kill();
        MoveAction(target, state, speed * Hurried);
        ShowTutorialHand(false);
    }

    public void CountMoney()
    {
        if (!isSaveMoney)
        {
            isSaveMoney = true;
            CollectingMoney(money);
        }

        if (TutorialSteps.IsAt(TutorialSteps.WatchWorker)) TutorialManager.Instance.DoNextStep(false);
    }

    public void CollectingMoney(string money)
    {
        CheckTotalMoney(GameplayManager.Instance.BonusOn(money));
        GameplayManager.Instance.CollectingMoney(money);
    }

    public void CheckTotalMoney(string moneyBonus)
    {
        totalMoneyBonus = MathScript.instance.Sum(money, moneyBonus);
        PayNotice.Show(totalMoneyBonus, Owner.Position, PayNotice.WorkerColor, id);
    }

    /// <summary>Sounds at every blow of the tool; the drill sounds once for the whole dig.</summary>
    public void SoundWorkerWork()
    {
        if (DigSound is not { } sound || specialSoundWorker) return;
        specialSoundWorker = sound == SOUND_EVENT.workerWork4;
        SimpleSoundManager.Instance.PlayMusic(sound, true, false);
    }

    public void TurnOffDigSound()
    {
        if (DigSound is { } sound) SimpleSoundManager.Instance.StopMusic(sound);
    }

    protected override void Begin()
    {
        coll = Owner.Get<Collider>();
        foreach (var state in new WorkerState[] { idleState, runState, digState, goldState, pourState })
        {
            state.parent = this;
            AddState(state);
        }
    }

    protected override void Destroy() => GameplayManager.Instance.OnBoostOnOffHandle -= ActiveBoost;
}
